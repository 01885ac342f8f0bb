/*
 * Uses items from the backpack and compares the counters, the units left, the bus events and the
 * hints. The tests stock the backpack with Hold, spawn the item from its template and call
 * _ActionInBackpack, whose result is the number of units left. The status counters are static, so
 * each consumable test writes its starting value before acting.
 */
using Game.Core;
using Game.World;

namespace Game.Tests.Items;

public class ItemUseTests : ItemsTest
{
    public ItemUseTests() => BootWithPlayer();

    public enum Counter { Food, Water, Health }

    /// <summary>
    /// Health reads _LifesFull, the counter that goes to 100, and not _Lifes.
    /// </summary>
    private static int Read(Counter counter) => counter switch
    {
        Counter.Food => Velmora._Food,
        Counter.Water => Velmora._Water,
        _ => Velmora._LifesFull,
    };

    private static void Write(Counter counter, int value)
    {
        if (counter == Counter.Food) Velmora._Food = value;
        else if (counter == Counter.Water) Velmora._Water = value;
        else Velmora._LifesFull = value;
    }

    /// <summary>
    /// The gains are 2 food for the apple, 13 water for the cup and 40 health for the med kit. The
    /// second row of each item overshoots: 99 + 2, 95 + 13 and 61 + 40 all end at 100. With the
    /// apple at 100 already, the event still fires and a unit is still spent.
    /// </summary>
    [Theory]
    [InlineData("apple", Counter.Food, 50, 52, "changeFood")]
    [InlineData("apple", Counter.Food, 99, 100, "changeFood")]
    [InlineData("apple", Counter.Food, 100, 100, "changeFood")]
    [InlineData("cupCola01", Counter.Water, 80, 93, "changeWater")]
    [InlineData("cupCola01", Counter.Water, 95, 100, "changeWater")]
    [InlineData("med_small", Counter.Health, 30, 70, "changeLifes")]
    [InlineData("med_small", Counter.Health, 61, 100, "changeLifes")]
    public void A_consumable_raises_its_counter_to_at_most_100_announces_it_and_uses_one_unit(
        string item, Counter counter, int before, int after, string changeEvent)
    {
        Listen("changeFood", "changeWater", "changeLifes");
        Write(counter, before);
        Hold(item, 2);

        // The template is found by path because the item is known only as a string here, so the
        // component is asked for as the base type.
        var left = Spawn<Objects>(Objects.TemplateFolder + item)._ActionInBackpack();

        Assert.Equal((after, 1, 1), (Read(counter), left, Count(item)));
        Assert.Equal([changeEvent], Heard);
    }

    [Theory]
    [InlineData("apple", Counter.Food)]
    [InlineData("cupCola01", Counter.Water)]
    [InlineData("med_small", Counter.Health)]
    public void Without_a_unit_in_the_backpack_a_consumable_does_nothing_but_say_it_is_out_of_stock(string item, Counter counter)
    {
        Listen("changeFood", "changeWater", "changeLifes");
        Write(counter, 40);
        Hold(item, 1);
        // Taking back the unit just added brings the count to zero through the backpack's own add
        // call, so the action meets a used-up stock.
        Hold(item, -1);

        var left = Spawn<Objects>(Objects.TemplateFolder + item)._ActionInBackpack();

        Assert.Equal((40, 0), (Read(counter), left));
        Assert.Empty(Heard);
        // Matters for the cup: its boost must be refused along with its water.
        Assert.Equal(0f, Player._PlayerUpgrades!._SpeedBoostTime);
        Assert.True(Hinted(21));
    }

    [Fact]
    public void The_drink_gives_its_speed_boost_replacing_a_running_one()
    {
        Hold("cupCola01", 1);
        // The running boost has other values on purpose: adding would give 3 and 17 seconds, while
        // replacing gives the 2 and 14 expected below. No frame runs before the check, so no time
        // has been taken off.
        Player._PlayerUpgrades!._SetSpeedBoost(1f, 3f);

        SpawnItem<cupCola01>()._ActionInBackpack();

        Assert.Equal((2f, 14f), (Player._PlayerUpgrades._SpeedBoost, Player._PlayerUpgrades._SpeedBoostTime));
    }

    [Fact]
    public void Cartridges_give_a_boost_only_while_none_runs_and_are_kept_when_refused()
    {
        Hold("ammo_pistols", 10);
        var ammo = SpawnItem<ammo_pistols>();

        var first = ammo._ActionInBackpack();
        // The boost from the first call is still running, so this one spends nothing: 10 - 1 = 9
        // both times, and the boost keeps its 10 seconds.
        var refused = ammo._ActionInBackpack();

        Assert.Equal((9, 9), (first, refused));
        Assert.Equal((2f, 10f), (Player._PlayerUpgrades!._SpeedBoost, Player._PlayerUpgrades._SpeedBoostTime));
        Assert.True(Hinted(22));
    }

    [Fact]
    public void Descriptions_are_interface_texts_literals_or_both_joined()
    {
        Assert.Equal("Quenches Hunger", SpawnItem<apple>()._GetInfoAboutItem());
        Assert.Equal("Money", SpawnItem<money>()._GetInfoAboutItem());
        Assert.Equal("+40%", SpawnItem<med_small>()._GetInfoAboutItem());
        Assert.Equal("+Speed+Water", SpawnItem<cupCola01>()._GetInfoAboutItem());
        Assert.Equal(("Pistols", "Assault"), (SpawnItem<ammo_pistols>()._GetInfoAboutItem(), SpawnItem<ammo_assaults>()._GetInfoAboutItem()));
        Assert.Equal("", SpawnItem<glock_17>()._GetInfoAboutItem());
    }
}
