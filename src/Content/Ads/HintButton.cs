using Content.Items;
using Engine.Rendering;
using Engine.UI;
using Game.Ads;

namespace Content.Ads;

/// <summary>The hint button under the backpack button, top right: a bulb-yellow "?", its key and the seconds until it is ready.</summary>
public static class HintButton
{
    private static readonly Color Bulb = new(0.95f, 0.8f, 0.25f, 0.92f);

    /// <summary>Adds the button to the scene being built; it moves itself under the scene's main canvas when it starts.</summary>
    public static Podskazka Place()
    {
        var root = new GameObject("Podskazka");
        var rect = RectTransform.Of(root);
        (rect.anchorMin, rect.anchorMax) = (Anchors.TopRight, Anchors.TopRight);
        (rect.anchoredPosition, rect.sizeDelta) = (new Vector2(-80f, -290f), new Vector2(110f, 110f));
        var face = root.AddComponent<Image>();
        (face.sprite, face.color) = (UiParts.Disc, Bulb);
        var hint = face.gameObject.AddComponent<Podskazka>();
        var button = face.gameObject.AddComponent<Button>();
        button.targetGraphic = face;
        button.onClick.AddListener(hint._Click);
        UiParts.Label("Mark", face, Anchors.Centre, new Vector2(0f, 6f), new Vector2(110f, 110f), "?", 60).color = new Color(0.15f, 0.12f, 0.05f);
        UiParts.Label("Key", face, new Vector2(1f, 0f), new Vector2(-8f, 10f), new Vector2(40f, 40f), "N", 26).color = new Color(0.15f, 0.12f, 0.05f);
        hint._Time = UiParts.Label("Time", face, Anchors.Bottom, new Vector2(0f, -28f), new Vector2(140f, 40f), "", 30);
        return hint;
    }
}
