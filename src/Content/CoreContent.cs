using Game.Core;

namespace Content;

/// <summary>
/// The scene boot's templates and a bare scene that boots a game scene headless. The templates are empty stand-ins
/// (HUD root, main canvas, player, black-and-white effect) until their own content replaces them.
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
        foreach (var path in BootTemplates) Resources.RegisterTemplate(path, _ => { });
        SceneManager.RegisterScene(BootTestScene, () => new GameObject("LoadGame").AddComponent<LoadGame>());
    }
}
