/*
 * Adds two round buttons to an existing HUD and draws their pictures from plain boxes and circles,
 * so no image files are involved. AddTo gets each button from Icon, puts the icon's own component
 * on it, adds that component's click handler, and lets Gear or Bubble draw on the face. Icon has
 * by then added the handler that blocks the click from the world, so each press runs both.
 */
using Content.Items;
using Engine.Rendering;
using Engine.UI;
using Game.UI;

namespace Content.Menus;

/// <summary>The HUD's two icons in the top-right corner: a gear for the settings window, a speech bubble for the dialog history.</summary>
public static class HudIcons
{
    private static readonly Color Face = new(0.1f, 0.11f, 0.13f, 0.75f);
    private static readonly Color Mark = new(0.95f, 0.94f, 0.9f);

    public static void AddTo(GameObject hudRoot, CanvasControll hud)
    {
        // Both icons are 90 wide and their centres 110 apart, which leaves a gap of 20.
        var setup = Icon(hudRoot, "SetupIco", new Vector2(-210f, -150f), hud).AddComponent<SetupIco>();
        setup.GetComponent<Button>()!.onClick.AddListener(setup._CLick);
        Gear(setup.GetComponent<Image>()!);

        var dialogs = Icon(hudRoot, "DialogsIco", new Vector2(-320f, -150f), hud).AddComponent<DialogsIco>();
        dialogs.GetComponent<Button>()!.onClick.AddListener(dialogs._CLick);
        dialogs._image = dialogs.GetComponent<Image>();
        Bubble(dialogs._image!);
    }

    /// <summary>A round button whose press also keeps the tap from reaching the world behind it.</summary>
    private static GameObject Icon(GameObject hudRoot, string name, Vector2 position, CanvasControll hud)
    {
        var face = UiParts.Round(name, hudRoot.transform, Anchors.TopRight, position, 90f, Face);
        var button = face.gameObject.AddComponent<Button>();
        button.targetGraphic = face;
        button.onClick.AddListener(hud._BlockClick3DWorld);
        return face.gameObject;
    }

    private static void Gear(Image face)
    {
        // Each bar runs through the centre and shows at both ends, so six bars 30 degrees apart
        // make twelve teeth. At 64 long against a wheel of 46, 9 stick out at each end.
        for (var i = 0; i < 6; i++)
        {
            var tooth = UiParts.Box("Tooth", face, Anchors.Centre, Vector2.Zero, new Vector2(64f, 14f), Mark);
            tooth.rectTransform.rotation = i * 30f;
            tooth.raycastTarget = false;
        }
        UiParts.Round("Wheel", face, Anchors.Centre, Vector2.Zero, 46f, Mark).raycastTarget = false;
        // Face is partly transparent; at its own alpha the pale wheel would show through the hole.
        UiParts.Round("Hole", face, Anchors.Centre, Vector2.Zero, 20f, Face.WithAlpha(1f)).raycastTarget = false;
    }

    private static void Bubble(Image face)
    {
        // Turned 45 degrees, the square reaches about 11 from its centre, so its tip is near -27,
        // some 14 below the bubble's lower edge at -13.
        var tail = UiParts.Box("Tail", face, Anchors.Centre, new Vector2(-14f, -16f), new Vector2(16f, 16f), Mark);
        tail.rectTransform.rotation = 45f;
        tail.raycastTarget = false;
        var bubble = UiParts.Box("Bubble", face, Anchors.Centre, new Vector2(0f, 4f), new Vector2(54f, 34f), Mark);
        bubble.raycastTarget = false;
        // The dots are children of the bubble, so their offsets count from its centre and they
        // move with it.
        foreach (var x in new[] { -14f, 0f, 14f })
            UiParts.Round("Dot", bubble, Anchors.Centre, new Vector2(x, 0f), 8f, Face.WithAlpha(1f)).raycastTarget = false;
    }
}
