/*
 * Lays out the code-entry window on the object it is given; LocksContent registers Build under
 * CodeButtons.WindowTemplate. Build adds MessageCodeButtons to the root first, because the display
 * label is handed to it and the digit keys, OK and Close all call its methods. The class itself
 * keeps no state between calls.
 */
using Engine.Rendering;
using Engine.UI;
using Game.World;
using static Content.UiParts;

namespace Content.Locks;

/// <summary>The keypad window: the typed digits above a telephone-style pad, confirm and close below it.</summary>
internal static class KeypadWindow
{
    private const float Key = 130f;
    private const float Gap = 20f;
    private static readonly Color KeyColour = new(0.78f, 0.5f, 0.16f);

    public static void Build(GameObject root)
    {
        var canvas = Canvas(root, sortingOrder: 60, takesPointers: true);
        var window = root.AddComponent<MessageCodeButtons>();
        Fill("Shade", canvas).gameObject.AddComponent<Image>().color = new Color(0f, 0f, 0f, 0.5f);
        var panel = Box("Panel", canvas, Centre, Vector2.Zero, new Vector2(520f, 1040f), Panel.WithAlpha(0.97f));
        var display = Box("Display", panel, Centre, new Vector2(0f, 420f), new Vector2(440f, 100f), new Color(0.02f, 0.05f, 0.03f));
        window._Text = Label("Text", display, Centre, Vector2.Zero, new Vector2(420f, 90f), "", 60);
        for (var digit = 1; digit <= 9; digit++)
        {
            // Columns run -1, 0, 1 and rows count down from 0, at 150 a step: 5 gives column 0,
            // row 1, so (0, 100); 9 gives column 1, row 2, so (150, -50).
            var column = (digit - 1) % 3 - 1;
            var row = (digit - 1) / 3;
            DigitKey(panel, window, digit, new Vector2(column * (Key + Gap), 250f - row * (Key + Gap)));
        }
        // Zero does not fit the formula above, which would give it column -2, so it is placed by
        // hand under the 8, at y -200.
        DigitKey(panel, window, 0, new Vector2(0f, 250f - 3 * (Key + Gap)));
        Button(panel, new Vector2(0f, -360f), "OK", window._Action);
        PressedByEscape(Button(panel, new Vector2(0f, -465f), "Close", window._Close));
    }

    private static void DigitKey(Component panel, MessageCodeButtons window, int digit, Vector2 position)
    {
        var face = Box("Key" + digit, panel, Centre, position, new Vector2(Key, Key), KeyColour);
        var button = face.gameObject.AddComponent<Button>();
        button.targetGraphic = face;
        // The lambda captures this call's own parameter, so each key keeps its digit. Written
        // straight into Build's for loop, the keys would share one variable and all send 10.
        button.onClick.AddListener(() => window._ClickNumber(digit));
        Label("Text", face, Centre, Vector2.Zero, new Vector2(Key, Key), digit.ToString(System.Globalization.CultureInfo.InvariantCulture), 56);
    }
}
