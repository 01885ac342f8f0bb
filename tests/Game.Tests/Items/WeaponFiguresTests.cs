/*
 * Pins the upgrade arithmetic of WeaponFigures with worked cases, chiefly where each figure is
 * rounded.
 */
using Game.Player;

namespace Game.Tests.Items;

public class WeaponFiguresTests
{
    /// <summary>
    /// The quarter is rounded down before it is multiplied: 30 gives 7 a level, so three levels add
    /// 21, not 22. For 3 it would be 0, so the minimum of 1 applies.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 3)]
    [InlineData(3, 2, 5)]
    [InlineData(3, 3, 6)]
    [InlineData(12, 2, 18)]
    [InlineData(30, 3, 51)]
    public void The_magazine_grows_by_a_quarter_of_its_size_and_at_least_one_per_level(int baseSize, int level, int expected) =>
        Assert.Equal(expected, WeaponFigures.Magazine(baseSize, level));

    /// <summary>
    /// A third of 2 rounds down to 0, so three levels add nothing: damage has no minimum step.
    /// </summary>
    [Theory]
    [InlineData(20, 1, 26)]
    [InlineData(40, 2, 66)]
    [InlineData(2, 3, 2)]
    public void Damage_grows_by_a_third_rounded_down_per_level(int baseDamage, int level, int expected) =>
        Assert.Equal(expected, WeaponFigures.Damage(baseDamage, level));

    [Theory]
    [InlineData(2f, 0, 200)]
    [InlineData(2f, 1, 175)]
    [InlineData(2f, 2, 150)]
    [InlineData(0.1f, 1, 9)]
    // 0.5 × 0.75 is 37.5 hundredths and 0.025 is 2.5: halves go to the even neighbour.
    [InlineData(0.5f, 2, 38)]
    [InlineData(0.025f, 0, 2)]
    [InlineData(0.045f, 0, 4)]
    public void Times_lose_an_eighth_per_level_in_whole_hundredths(float baseTime, int level, int hundredths) =>
        Assert.Equal(hundredths * 0.01f, WeaponFigures.Time(baseTime, level));

    [Fact]
    public void Each_critical_level_is_ten_percent() => Assert.Equal(30, WeaponFigures.Critical(3));
}
