using System.Collections;

namespace Game.Levels;

/// <summary>Each player's own five mushrooms on different points of the level, five seconds in.</summary>
public class MushroomLoad0 : Behaviour
{
    public const string MushroomTemplate = "Objects/mushroom";
    public const int Mushrooms = 5;
    public const float Delay = 5f;

    public GameObject?[] pointSpawn = [];

    public override void Start() => StartCoroutine(_ShowMushRooms());

    public IEnumerator _ShowMushRooms()
    {
        yield return new WaitForSeconds(Delay);
        // Fewer points than mushrooms would draw forever: then every point gets one.
        var wanted = Math.Min(Mushrooms, pointSpawn.Length);
        var chosen = new List<int>(wanted);
        while (chosen.Count < wanted)
        {
            var index = Rng.Range(0, pointSpawn.Length);
            if (!chosen.Contains(index)) chosen.Add(index);
        }
        foreach (var index in chosen)
        {
            if (!pointSpawn[index].Alive()) continue;
            var mushroom = LevelTemplates.Spawn(MushroomTemplate, pointSpawn[index]!.transform.position, Quaternion.Identity);
            mushroom?.AddComponent<MushroomAchiv>();
        }
    }
}
