/*
 * Builds the level 3 template: a night atmosphere, an enemy wave spawner with three spawn points,
 * a patrol route, an axe and the intro. There is no van here, so the wave spawner itself carries
 * LevelWin.GoalId.
 */
using Game.Levels;

namespace Content.Levels;

/// <summary>Level 3: the first night at the tent camp; the wave spawner and its points at the camp's edge.</summary>
public static class Level3Template
{
    public const string Path = "__RizaDazaduzezed/Levels/3/3";
    /// <summary>
    /// Must equal the centre written separately in LevelMaps.TentCamp, or the spawns and start
    /// point drift away from the tents.
    /// </summary>
    public static readonly Vector3 CampCentre = new(10f, 0f, -20f);

    public static void Register() => Resources.RegisterTemplate(Path, root =>
    {
        // Awake reads this flag to choose night or day, so it has to be set before Awake runs.
        root.AddComponent<LevelAtmosphere>().night = true;
        var spawner = LevelParts.Id(LevelParts.Child(root, "Wave", Vector3.Zero).AddComponent<MultiplayerSpawnEnemy>(), LevelWin.GoalId);
        // About 25 units out, well beyond the ring of tents at radius 6, while the axe and the
        // player's start lie inside that ring.
        spawner.pointsSpawn = LevelParts.Points(root, "EnemySpawn", CampCentre + new Vector3(25f, 0f, 0f), CampCentre + new Vector3(-25f, 0f, 5f), CampCentre + new Vector3(0f, 0f, -25f));
        LevelParts.Patrol(root, CampCentre + new Vector3(8f, 0f, 8f), CampCentre + new Vector3(-8f, 0f, -8f), CampCentre + new Vector3(8f, 0f, -8f));
        LevelItems.Place(root, "axe", CampCentre + new Vector3(2f, 0.1f, 2f));
        var intro = LevelParts.Child(root, "Intro", Vector3.Zero).AddComponent<DnPromoLevel3>();
        intro._PointSpawn = LevelParts.Child(root, "Start", CampCentre + new Vector3(0f, 0f, 3f));
    });
}
