using Game.Core;

namespace Content.Menus;

/// <summary>Puts a screen template up in the scene's first frame, once the boot has filled the text tables its labels read.</summary>
public class ScreenOnStart : Behaviour
{
    public string _Template = "";

    public override void Start() => SceneScreen.Show(_Template, this);

    public static void Add(string template) => new GameObject(nameof(ScreenOnStart)).AddComponent<ScreenOnStart>()._Template = template;
}
