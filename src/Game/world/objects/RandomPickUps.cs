namespace Game.World;

/// <summary>
/// What trees and bushes carry differs from game to game: half of them carry nothing, and on the others each pick-up
/// stays with even odds.
/// </summary>
public static class RandomPickUps
{
    public static void Thin(IEnumerable<GameObject?> pickUps)
    {
        var bare = Rng.Range(0, 2) == 1;
        foreach (var pickUp in pickUps)
        {
            if (!pickUp.Alive()) continue;
            if (bare || Rng.Range(0, 2) == 1)
            {
                pickUp!.SetActive(false);
                EngineObject.Destroy(pickUp);
            }
            else
            {
                pickUp!.SetActive(true);
            }
        }
    }
}
