using Game.Bots;
using Game.Bots.Enemies;
using Game.Core;

namespace Content.Enemies;

/// <summary>
/// The debug start "ChaptersZintra/Enemies": open ground south of the chapter's spawn with run points and safe spots.
/// The player looks north across the field: a civilian ahead runs east from a bear and a wolf, which this script
/// sets on him so they are seen from the side, and the maniac comes for the player from the right. His blows cost
/// the player's health as they would anywhere else: a start that refilled it showed blood and numbers for bites that
/// did nothing, so walk away from him to watch the hunt.
/// </summary>
public sealed class EnemiesDemo : ChapterDemo
{
    public const string SceneSuffix = "/Enemies";
    public static readonly Vector3 PlayerStart = new(10f, 0f, -56f);
    public static readonly Vector3 CivilianStart = new(4f, 0f, -46f);
    public static readonly Vector3 BearStart = new(-8f, 0f, -46f);
    public static readonly Vector3 WolfStart = new(-11f, 0f, -43f);
    public static readonly Vector3 ManiacStart = new(22f, 0f, -50f);
    public static readonly Vector3[] RunPoints = { new(44f, 0f, -44f), new(-30f, 0f, -20f) };
    public static readonly Vector3[] SafeSpots = { new(50f, 0f, -30f) };

    public static string SceneName => ChapterScene.Name + SceneSuffix;

    private Predator[] _animals = [];
    private BotAwayFromEnemyV2? _civilian;

    /// <summary>"ChaptersZintra/Enemies/Maniac": the maniac standing before the player with his weapon, until he starts to hunt.</summary>
    public static string ManiacSceneName => SceneName + "/Maniac";

    public static void Register()
    {
        Register<EnemiesDemo>(SceneName, Field);
        SceneManager.RegisterScene(ManiacSceneName, () =>
        {
            ChapterScene.Build(PlayerStart + Vec3.up, yaw: 0f, pitch: -4f);
            Place(EnemiesContent.ManiacPath, PlayerStart + new Vector3(0.8f, 0f, 4.5f), PlayerStart);
        });
    }

    private static void Field()
    {
        foreach (var point in RunPoints) EnemiesContent.Marker<ClassPoints0>(point);
        foreach (var spot in SafeSpots) EnemiesContent.Marker<ClassPoints1>(spot);
        Place(EnemiesContent.CivilianPath, CivilianStart, PlayerStart);
        Place(EnemiesContent.BearPath, BearStart, CivilianStart);
        Place(EnemiesContent.WolfPath, WolfStart, CivilianStart);
        Place(EnemiesContent.ManiacPath, ManiacStart, PlayerStart);
        var start = new GameObject("PlayerStartAt").AddComponent<PlayerStartAt>();
        (start.position, start.yaw, start.pitch) = (PlayerStart, 0f, -4f);
    }

    private static void Place(string path, Vector3 position, Vector3 facing) =>
        Instantiate(Resources.Load(path)!, position, Quat.LookRotation(Vec3.Flat(facing - position)));

    protected override void Step(int frame)
    {
        if (frame == 1)
        {
            _animals = [FindObjectOfType<SnBear0>()!, FindObjectOfType<SnWolf0>()!];
            _civilian = FindObjectOfType<BotAwayFromEnemyV2>();
        }
        if (!_civilian.Alive()) return;
        foreach (var animal in _animals)
            if (animal.Alive() && animal._State is not (Predator.StateAttack or Predator.StateDead)) animal._SetTarget(_civilian!.gameObject);
    }
}
