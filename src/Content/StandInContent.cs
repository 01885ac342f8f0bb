using Engine.Rendering;
using Engine.UI;
using Game.Player;
using Game.UI;

namespace Content;

/// <summary>
/// Windows the player's hazards open whose own content is not built yet: the life-lost window. Registered only
/// where no other content has registered the path.
/// </summary>
public static class StandInContent
{
    public static void Register() => EffectContent.RegisterIfMissing(PlayerDeath.LifeLostWindow, BuildLifeLost);

    private static void BuildLifeLost(GameObject root)
    {
        UiParts.Canvas(root, 30, takesPointers: true);
        var window = root.AddComponent<CanvasLifeMinus>();
        UiParts.Fill("Shade", root.transform).gameObject.AddComponent<Image>().color = new Color(0f, 0f, 0f, 0.55f);
        var panel = UiParts.Box("Panel", root.transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(900f, 420f), UiParts.Panel);
        window._Text = UiParts.Label("Text", panel, new Vector2(0.5f, 0.5f), new Vector2(0f, 60f), new Vector2(840f, 200f), "", 40);
        var ok = UiParts.Box("ButtonOk", panel, new Vector2(0.5f, 0f), new Vector2(0f, 80f), new Vector2(260f, 90f), new Color(0.3f, 0.65f, 0.35f));
        UiParts.Label("Label", ok, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(260f, 90f), "OK", 40);
        window._ButtonOk = ok.gameObject.AddComponent<Button>();
        window._ButtonOk.onClick.AddListener(window._CloseWindow);
    }
}
