using Game.Core;
using Game.Player;

namespace Content;

/// <summary>
/// The scene boot's templates (registered by the player and HUD content) and the smallest game scene, which boots headless and in the window.
/// </summary>
public static class CoreContent
{
    public const string BootTestScene = "BootTest";

    public static readonly string[] BootTemplates =
    {
        "Engine/LoadWorld/CanvasControll", "Engine/LoadWorld/CanvasMain", "Engine/LoadWorld/MyPlayer", "UI/CanvasFxBlackWhite",
    };

    public static void Register()
    {
        SceneManager.RegisterScene(BootTestScene, BuildBootTest);
    }

    /// <summary>The smallest game scene: the boot object, light, a square of ground and the spawn marker.</summary>
    private static void BuildBootTest()
    {
        new GameObject("LoadGame").AddComponent<LoadGame>();
        ChapterScene.Atmosphere();
        var ground = new GameObject("Ground");
        ChapterScene.Solid(ground, "Floor", new Vector3(0f, -0.5f, 0f), new Vector3(20f, 1f, 20f), Palette.Grass, walkable: true);
        ChapterScene.Solid(ground, "Crate", new Vector3(0f, 0.5f, 5f), Vector3.One, Palette.Wood);
        new GameObject("SpawnPlayer").AddComponent<SpawnPlayer>();
    }
}
