using Content;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Vector2 = System.Numerics.Vector2;
using Vector3 = System.Numerics.Vector3;

namespace Engine.Bench;

/// <summary>
/// A screen full of labels over the benchmark room: a grid of UI texts in every script the game draws, one of
/// them counting every frame, and 3D labels standing in the room. Static labels should cost one cached texture
/// and one draw each, frame after frame.
/// </summary>
public static class LabelScreen
{
    public const int Columns = 8;
    public const int Rows = 18;
    public const int WorldLabels = 40;

    private static readonly string[] Samples =
    [
        "Return to Game", "Вернуться в игру", "Zurück zum Spiel", "العودة إلى اللعبة", "खेल पर लौटें", "ゲームに戻る",
        "게임으로 돌아가기", "返回游戏", "Powrót do gry", "Oyuna dön",
    ];

    public static void Build()
    {
        var root = new GameObject("Labels");
        UiParts.Canvas(root, 10, takesPointers: false);
        var cell = new Vector2(1920f / Columns, 1080f / Rows);
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Columns; column++)
            {
                var i = row * Columns + column;
                var position = new Vector2((column + 0.5f) * cell.X, -(row + 0.5f) * cell.Y);
                UiParts.Label("Label" + i, root.transform, new Vector2(0f, 1f), position, cell, Samples[i % Samples.Length], 22);
            }
        }
        var counter = UiParts.Label("Counter", root.transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(400f, 80f), "", 40);
        counter.gameObject.AddComponent<FrameCounter>().Text = counter;

        for (var i = 0; i < WorldLabels; i++)
        {
            var label = new GameObject("WorldLabel" + i);
            label.transform.position = new Vector3(i % 8 * 3f - 10.5f, 1.5f + i / 8 * 0.8f, 6f + i % 5);
            var text = label.AddComponent<TextMesh>();
            text.text = Samples[i % Samples.Length];
            text.fontSize = 40;
            text.characterSize = 0.05f;
            text.anchor = TextAnchor.MiddleCenter;
            text.billboard = true;
        }
    }

    /// <summary>The one label that changes every frame: a new text, so a new texture, each frame.</summary>
    private sealed class FrameCounter : Behaviour
    {
        public Text? Text;

        public override void Update()
        {
            if (Text is not null) Text.text = $"frame {Time.frameCount}";
        }
    }
}
