using Game.Bots;
using Game.Core;

namespace Content.Enemies;

/// <summary>
/// The debug start "ChaptersZintra/Enemies": open ground south-east of the chapter's spawn with patrol and run
/// points and two safe spots. The player stands facing a bear and a wolf, the maniac comes from the right and a
/// civilian flees across. The player's health is kept full, so the hunt can be watched as long as one likes.
/// </summary>
public sealed class EnemiesDemo : ChapterDemo
{
    public const string SceneSuffix = "/Enemies";
    public static readonly Vector3 PlayerStart = new(32f, 0f, -52f);
    public static readonly Vector3 BearStart = new(28f, 0f, -36f);
    public static readonly Vector3 WolfStart = new(36f, 0f, -37f);
    public static readonly Vector3 ManiacStart = new(44f, 0f, -44f);
    public static readonly Vector3 CivilianStart = new(25f, 0f, -45f);
    public static readonly Vector3[] RunPoints = { new(8f, 0f, -54f), new(50f, 0f, -20f), new(10f, 0f, -22f), new(54f, 0f, -54f) };
    public static readonly Vector3[] SafeSpots = { new(6f, 0f, -50f), new(14f, 0f, -18f) };

    public static string SceneName => ChapterScene.Name + SceneSuffix;

    public static void Register() => Register<EnemiesDemo>(SceneName, () =>
    {
        foreach (var point in RunPoints) EnemiesContent.Marker<ClassPoints0>(point);
        foreach (var spot in SafeSpots) EnemiesContent.Marker<ClassPoints1>(spot);
        Place(EnemiesContent.BearPath, BearStart, 180f);
        Place(EnemiesContent.WolfPath, WolfStart, 180f);
        Place(EnemiesContent.ManiacPath, ManiacStart, 270f);
        Place(EnemiesContent.CivilianPath, CivilianStart, 90f);
        var start = new GameObject("PlayerStartAt").AddComponent<PlayerStartAt>();
        (start.position, start.yaw, start.pitch) = (PlayerStart, 0f, -6f);
    });

    private static void Place(string path, Vector3 position, float yaw) =>
        Instantiate(Resources.Load(path)!, position, Quat.Euler(0f, yaw, 0f));

    protected override void Step(int frame) => Velmora._LifesFull = 100;
}
