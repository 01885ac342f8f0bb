/*
 * Runs the registration of each part of the levels in one call, then adds the mushroom template,
 * whose spawn points are defined here.
 */
using Game.Levels;

namespace Content.Levels;

/// <summary>Everything of the co-operative levels: their windows and effects, the maps, the level templates, the lobby and the character selection.</summary>
public static class LevelsContent
{
    public static void Register()
    {
        LevelUi.Register();
        LevelEffects.Register();
        LevelMaps.Register();
        Level0Template.Register();
        Level1Template.Register();
        Level2Template.Register();
        Level3Template.Register();
        Level4Template.Register();
        SideLocations.Register();
        LobbyScene.Register();
        LobbyCosmetics.Register();
        CharacterSelectionScene.Register();
        Resources.RegisterTemplate(RizaDazaduzezedGame0Load.MushroomTemplate, root =>
        {
            // The eight points share one name and are children of the root, so they move with it.
            // MushroomLoad0 receives them in the order written, at a height of 0.05.
            root.AddComponent<MushroomLoad0>().pointSpawn = LevelParts.Points(root, "MushroomPoint",
                new Vector3(6f, 0.05f, 4f), new Vector3(-6f, 0.05f, 10f), new Vector3(9f, 0.05f, -6f), new Vector3(-9f, 0.05f, -3f),
                new Vector3(4f, 0.05f, 18f), new Vector3(-5f, 0.05f, 24f), new Vector3(12f, 0.05f, 20f), new Vector3(-14f, 0.05f, 12f));
        });
        LevelsDemo.Register();
    }
}
