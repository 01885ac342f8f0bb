/*
 * Registers the builders of the levels' canvases and overlays, each stored under a resource key. A
 * builder receives a root object, puts the canvas, its behaviour and its widgets on it, and hands
 * the text widgets to the behaviour through fields. The four plain win screens share the generic
 * helper Win, which takes their key and figures from a LevelWinRow. The remaining windows are
 * built inline, under keys declared by the game classes named in the calls. Where a button calls a
 * method of the behaviour, that behaviour has to be added first.
 */
using Engine.Rendering;
using Engine.UI;
using Game.Levels;

namespace Content.Levels;

/// <summary>The windows and overlays of the levels and the lobby, over the 1920 × 1080 reference.</summary>
public static class LevelUi
{
    /// <summary>
    /// The alpha of 0.85 lets a little of the scene show through the win panel.
    /// </summary>
    private static readonly Color WinGreen = new(0.16f, 0.5f, 0.22f, 0.85f);
    /// <summary>
    /// Used on a shade of 4000 × 4000, so this tint lies over the whole view and not only behind
    /// the text.
    /// </summary>
    private static readonly Color Dead = new(0.35f, 0.03f, 0.03f, 0.85f);

    /// <summary>
    /// The T of each Win call and its row belong together: T supplies the behaviour, the row
    /// supplies the key, the money and the next level.
    /// </summary>
    public static void Register()
    {
        Win<CanvasDnWin0>(LevelWinRow.Level0);
        Win<CanvasDnWin1>(LevelWinRow.Level1);
        Win<CanvasDnWin2>(LevelWinRow.Level2);
        Win<CanvasDnWin3>(LevelWinRow.Level3);
        Resources.RegisterTemplate(DnPromoLevelWin.VictoryTemplate, root =>
        {
            UiParts.Canvas(root, 60, takesPointers: true);
            // At the 1920 × 1080 reference a centred 4000 × 4000 box overlaps the screen by 1040
            // on the left and right and by 1460 above and below, so wider or taller screens show
            // no bare edge.
            UiParts.Box("Shade", UiParts.Fill("Full", root.transform), UiParts.Centre, Vector2.Zero, new Vector2(4000f, 4000f), new Color(0f, 0f, 0f, 0.75f));
            // Added before the label and the button, since _Text is set on this instance and the
            // button is bound to its _MainMenu.
            var window = root.AddComponent<CanvasDnWinMulti>();
            UiParts.Label("Title", root.transform, UiParts.Centre, new Vector2(0f, 220f), new Vector2(1400f, 120f), "VICTORY", 96);
            window._Text = UiParts.Label("Text", root.transform, UiParts.Centre, new Vector2(0f, 40f), new Vector2(1400f, 200f), "", 44);
            UiParts.Button(root.transform, new Vector2(0f, -200f), "Menu", window._MainMenu);
        });
        Resources.RegisterTemplate(MoneyAddMulti.Template, root =>
        {
            // It fills the main canvas it moves under, with the amount above the middle.
            var area = RectTransform.Of(root);
            (area.anchorMin, area.anchorMax, area.sizeDelta) = (Vector2.Zero, Vector2.One, Vector2.Zero);
            var popup = root.AddComponent<MoneyAddMulti>();
            // The anchor is a fraction of the stretched root: 0.7 of a height of 1080 is 756 from
            // the bottom, or 216 above the middle.
            popup._Text = UiParts.Label("Amount", root.transform, new Vector2(0.5f, 0.7f), Vector2.Zero, new Vector2(600f, 120f), "", 80);
            popup._Text.color = new Color(1f, 0.85f, 0.2f);
            root.AddComponent<Game.Core.DestroyObject>()._TimeLeft = 2f;
        });
        Resources.RegisterTemplate(DarkPromoKill.GameOverTemplate, root =>
        {
            UiParts.Canvas(root, 70, takesPointers: true);
            UiParts.Box("Shade", root.transform, UiParts.Centre, Vector2.Zero, new Vector2(4000f, 4000f), Dead);
            var canvas = root.AddComponent<CanvasDarkNDieds>();
            canvas._Text = UiParts.Label("Text", root.transform, UiParts.Centre, new Vector2(0f, 120f), new Vector2(1500f, 200f), "", 56);
            canvas._TextCounter = UiParts.Label("Counter", root.transform, UiParts.Centre, new Vector2(0f, -120f), new Vector2(400f, 200f), "", 140);
        });
        Resources.RegisterTemplate(DarkMultiLobbySceneLoad.InfoTemplate, root =>
        {
            UiParts.Canvas(root, 50, takesPointers: true);
            // The title, text and button are children of the panel, so their offsets count from
            // its centre and must stay within 650 sideways and 350 up or down.
            var panel = UiParts.Box("Panel", root.transform, UiParts.Centre, Vector2.Zero, new Vector2(1300f, 700f), UiParts.Panel);
            var window = root.AddComponent<CanvasDnLobbyInfo>();
            UiParts.Label("Title", panel, UiParts.Centre, new Vector2(0f, 260f), new Vector2(1200f, 90f), "Co-operative lobby", 56);
            UiParts.Label("Text", panel, UiParts.Centre, new Vector2(0f, 40f), new Vector2(1200f, 300f),
                "Buy tools, weapons and fuel at the machines, then stand in a zone with your friends. " +
                "Everyone in the same zone when the countdown ends plays the same level together.", 38);
            UiParts.PressedByEscape(UiParts.Button(panel, new Vector2(0f, -250f), "Close", window._Close));
        });
        Resources.RegisterTemplate(DnSkinItem.LockTemplate, root =>
        {
            UiParts.Rect("Lock", root.transform, UiParts.Centre, Vector2.Zero, new Vector2(220f, 300f));
            UiParts.Box("Shade", root.transform, UiParts.Centre, Vector2.Zero, new Vector2(220f, 300f), new Color(0f, 0f, 0f, 0.6f));
            UiParts.Box("Shackle", root.transform, UiParts.Centre, new Vector2(0f, 40f), new Vector2(60f, 60f), new Color(0.8f, 0.8f, 0.8f));
            // The body spans -50 to 30 in height and the shackle 10 to 70, so the overlap of 20
            // joins them into one padlock.
            UiParts.Box("Body", root.transform, UiParts.Centre, new Vector2(0f, -10f), new Vector2(100f, 80f), new Color(0.85f, 0.7f, 0.2f));
        });
        Resources.RegisterTemplate(CanvasEnemysLevel3.Template, root =>
        {
            UiParts.Canvas(root, 20, takesPointers: false);
            var counter = root.AddComponent<CanvasEnemysLevel3>();
            // Anchored to the top middle, so the y of -150 hangs the panel down from the upper
            // edge whatever the screen's height.
            var panel = UiParts.Box("Panel", root.transform, new Vector2(0.5f, 1f), new Vector2(0f, -150f), new Vector2(420f, 80f), UiParts.Panel);
            counter._Text = UiParts.Label("Text", panel, UiParts.Centre, Vector2.Zero, new Vector2(400f, 70f), "", 40);
        });
    }

    /// <summary>
    /// The key is read at registration, but the money and next level are read when the builder
    /// runs, because the lambda captures the row.
    /// </summary>
    private static void Win<T>(LevelWinRow row) where T : CanvasDnWin, new() =>
        Resources.RegisterTemplate(row.Canvas, root =>
        {
            UiParts.Canvas(root, 60, takesPointers: false);
            root.AddComponent<T>();
            // The panel covers 70 to 330 above the middle, which leaves the centre of the view
            // free.
            var panel = UiParts.Box("Panel", root.transform, UiParts.Centre, new Vector2(0f, 200f), new Vector2(1200f, 260f), WinGreen);
            UiParts.Label("Title", panel, UiParts.Centre, new Vector2(0f, 50f), new Vector2(1150f, 110f), "Level complete!", 80);
            // A row with Money 500 and NextLevel 2 would read "+500   Next: level 2".
            UiParts.Label("Money", panel, UiParts.Centre, new Vector2(0f, -70f), new Vector2(1150f, 80f),
                "+" + row.Money + "   Next: level " + row.NextLevel, 48);
        });
}
