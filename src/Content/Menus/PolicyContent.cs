using Content.Items;
using Engine.UI;
using Game.Core;

namespace Content.Menus;

/// <summary>The consent scene and its screen: the statement, the link to the privacy policy and the agree button.</summary>
public static class PolicyContent
{
    public const string SceneName = "Policy";

    public static void Register() => MenuBackdrop.Register<PolicyController>(SceneName, MenuBackdrop.Dusk, PolicyController.ScreenTemplate, Build);

    private static void Build(GameObject root)
    {
        var screen = MenuParts.Screen(root);
        var policy = root.AddComponent<Policy>();
        MenuParts.Heading(screen, "VELMORA", -150f, 110);

        var panel = MenuParts.Panel(screen, new Vector2(1100f, 440f), new Vector2(0f, -80f));
        policy._PanelAndroid = panel.gameObject;
        policy._Desc = UiParts.Label("Desc", panel, Anchors.Top, new Vector2(0f, -110f), new Vector2(980f, 160f), "", 36);
        var link = MenuParts.Button(panel, "ButtonLink", Anchors.Centre, new Vector2(0f, -20f), "", policy._LinkToWeb, UiParts.Panel, new Vector2(420f, 70f));
        policy._Link = link.GetComponentInChildren<Text>();
        if (policy._Link is not null) policy._Link.color = new Engine.Rendering.Color(0.45f, 0.7f, 1f);
        MenuParts.Button(panel, "ButtonYes", Anchors.Bottom, new Vector2(0f, 90f), "I Agree", policy._ClickYes, BackpackTemplates.Action);

        // The web build's own consent page and play button; this build shows the panel above instead.
        policy._PanelWebGL = UiParts.Rect("PanelWebGL", screen, Anchors.Centre, Vector2.Zero, new Vector2(1100f, 440f)).gameObject;
        policy._ButtonWebGLPlay = UiParts.Rect("ButtonWebGLPlay", screen, Anchors.Centre, new Vector2(0f, -300f), MenuParts.ButtonSize).gameObject;
    }
}
