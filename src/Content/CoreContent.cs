using Game.Core;

namespace Content;

/// <summary>
/// The scene boot's templates (registered by the player and HUD content) and a bare scene that boots a game scene headless.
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
        SceneManager.RegisterScene(BootTestScene, () => new GameObject("LoadGame").AddComponent<LoadGame>());
    }
}
