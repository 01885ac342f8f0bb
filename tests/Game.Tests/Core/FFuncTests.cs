/*
 * Checks three FFunc helpers: clock text from seconds, a position parsed from text, and a random
 * sign. The first two are driven by tables of inputs and expected results. The parser's failures
 * are also read from the log, because it returns a zero vector instead of throwing.
 */
using Game.Core;

namespace Game.Tests.Core;

public class FFuncTests : GameTestBase
{
    /// <summary>
    /// Fractions are cut, not rounded, so 119.7 gives 01:59. Hours appear from 3600 seconds on, or
    /// when forced, as in 65 giving 0:01:05.
    /// </summary>
    [Theory]
    [InlineData(0f, false, "00:00")]
    [InlineData(65f, false, "01:05")]
    [InlineData(65f, true, "0:01:05")]
    [InlineData(3725f, false, "1:02:05")]
    [InlineData(119.7f, false, "01:59")]
    [InlineData(59.5f, false, "00:59")]
    [InlineData(3599.99f, false, "59:59")]
    [InlineData(3600f, false, "1:00:00")]
    [InlineData(7199.6f, true, "1:59:59")]
    [InlineData(36000f, false, "10:00:00")]
    public void Time_text(float seconds, bool forceHours, string expected) =>
        Assert.Equal(expected, FFunc.__TimeFormatter(seconds, forceHours));

    /// <summary>
    /// Each part is a whole number of hundredths in the signed 16-bit range: 150|-200|25 gives
    /// (1.5, -2, 0.25), while 40000 is too large. A wrong count of parts and a part that does not
    /// convert give different errors.
    /// </summary>
    public static TheoryData<string, Vector3, string?> Positions => new()
    {
        { "100|-50|0", new Vector3(1f, -0.5f, 0f), null },
        { "150|-200|25", new Vector3(1.5f, -2f, 0.25f), null },
        { "32767|-32768|1", new Vector3(327.67f, -327.68f, 0.01f), null },
        { "1|2", Vector3.Zero, "Ошибка разбора строки: неверный формат данных" },
        { "1|2|3|4", Vector3.Zero, "Ошибка разбора строки: неверный формат данных" },
        { "", Vector3.Zero, "Ошибка разбора строки: неверный формат данных" },
        { "40000|0|0", Vector3.Zero, "Ошибка преобразования строки в Vector3: " },
        { "1|x|0", Vector3.Zero, "Ошибка преобразования строки в Vector3: " },
        { "1.5|0|0", Vector3.Zero, "Ошибка преобразования строки в Vector3: " },
    };

    [Theory]
    [MemberData(nameof(Positions))]
    public void Online_position_text(string text, Vector3 expected, string? errorStart)
    {
        var parsed = FFunc.StringToVector3(text);

        Assert.True(Vector3.Distance(expected, parsed) < 1e-4f, $"{parsed}");
        if (errorStart is null)
        {
            Assert.Empty(Log.Entries);
            return;
        }
        var error = Assert.Single(Log.Entries);
        Assert.Equal(LogLevel.Error, error.Level);
        Assert.StartsWith(errorStart, error.Message);
    }

    [Fact]
    public void The_random_sign_is_minus_or_plus_one_and_both_come_up()
    {
        var signs = Enumerable.Range(0, 200).Select(_ => FFunc.__RandomPlusMinus()).ToList();

        Assert.All(signs, s => Assert.True(s is -1 or 1));
        // For 200 fair draws the mean is 100 and the standard deviation about 7, so these bounds
        // allow more than five deviations each way.
        Assert.InRange(signs.Count(s => s == 1), 60, 140);
    }
}
