using Engine.Rendering;
using Game.Core;
using Game.I18n;

namespace Content.Languages;

/// <summary>
/// A debug start of the language window over an empty menu backdrop. Choosing a language reloads the menu scene,
/// as the window does from the main menu.
/// </summary>
public sealed class LanguagesDemo : Behaviour
{
    public const string SceneName = "Demo/Languages";

    private int _frame;

    public static void Register() => SceneManager.RegisterScene(SceneName, Build);

    private static void Build()
    {
        new GameObject("LoadPromo").AddComponent<LoadPromo>();
        var view = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        var camera = view.AddComponent<Camera>();
        camera.clearFlags = CameraClearFlags.SolidColor;
        camera.backgroundColor = new Color(0.16f, 0.2f, 0.26f);
        new GameObject(nameof(LanguagesDemo)).AddComponent<LanguagesDemo>();
    }

    public override void Update()
    {
        if (++_frame == 2) PrefabS._LoadAsync(CanvasLanguages.Template, Vector3.Zero, Quaternion.Identity);
    }
}
