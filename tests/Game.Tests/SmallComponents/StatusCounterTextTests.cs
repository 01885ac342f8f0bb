using Engine.Core;
using Engine.UI;
using Game.Tests.Core;
using Game.UI;

namespace Game.Tests.SmallComponents;

/// <summary>HUD counters are written every frame: the text must follow the value, and keep its string while the value stands.</summary>
public class StatusCounterTextTests : GameTestBase
{
    [Theory]
    [InlineData("", 0, "0")]
    [InlineData("0", 0, "0")]
    [InlineData("7", 70, "70")]
    [InlineData("70", 7, "7")]
    [InlineData("12", -12, "-12")]
    [InlineData("x", int.MinValue, "-2147483648")]
    [InlineData("-2147483648", int.MaxValue, "2147483647")]
    public void Counter_shows_the_value_and_keeps_its_string_while_the_value_stands(string shown, int value, string expected)
    {
        var text = new GameObject("Counter").AddComponent<Text>();
        text.text = shown;

        StatusCounterText.Show(value, text);
        var first = text.text;
        StatusCounterText.Show(value, text);

        Assert.Equal(expected, first);
        Assert.Same(first, text.text);
    }
}
