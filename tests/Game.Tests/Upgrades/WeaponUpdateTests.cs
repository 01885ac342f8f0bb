/*
 * Drives the weapon upgrade window through its own button methods and checks levels, money,
 * displayed figures, markers, preview, saving and the armed weapon. Open selects an item in a
 * spawned backpack and lets the backpack create the window. Press then buys by stat name, while
 * Record and Level read the result from the shared list in Velmora. Money is set after the window
 * opens and before a purchase. Closing matters for the save, because the levels reach the disk
 * only then.
 */
using Game.Core;
using Game.Player;
using Game.Tests.Items;
using Game.UI;
using Game.World;

namespace Game.Tests.Upgrades;

/// <summary>The upgrade window of the rifle (price 1200; damage 25, magazine 30, shot interval 0.1, reload 2.5).</summary>
public class WeaponUpdateTests : ItemsTest
{
    private const string Rifle = "ak47";
    /// <summary>
    /// The hint expected when a purchase is refused for lack of money.
    /// </summary>
    private const int NotEnoughCoins = 16;

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each one starts from its own
    /// boot.
    /// </summary>
    public WeaponUpdateTests() => BootWithPlayer();

    /// <summary>Each stat: its button, its level in the record, and the price of its first level for the rifle.</summary>
    public static readonly TheoryData<string, int> FirstPrices = new()
    {
        { "damage", 600 }, { "magazine", 400 }, { "critical", 600 }, { "fire rate", 300 }, { "reload", 400 },
    };

    /// <summary>
    /// The names match the rows of FirstPrices. A name the switch does not know falls through to
    /// reload, so a new stat needs its own case here, in Level and in the marker switch.
    /// </summary>
    private static void Press(WeaponUpdate window, string stat)
    {
        Action press = stat switch
        {
            "damage" => window._upgradeDamage,
            "magazine" => window._upgradeMagazinCount,
            "critical" => window._upgradeCritical,
            "fire rate" => window._upgradeSpeedShoot,
            _ => window._upgradeSpeedReload,
        };
        press();
    }

    private static int Level(weaponUpgrade record, string stat) => stat switch
    {
        "damage" => record._Damage,
        "magazine" => record._magazinCount,
        "critical" => record._critical,
        "fire rate" => record._speedShoot,
        _ => record._timeReload,
    };

    /// <summary>
    /// SingleOrDefault gives null when the weapon has no record and throws when it has two, so each
    /// lookup also guards against duplicates.
    /// </summary>
    private static weaponUpgrade? Record(string name) => Velmora._weaponsUpgrade!.SingleOrDefault(r => r._Name == name);

    /// <summary>Opens the window the way the backpack's upgrade button does, on the selected item.</summary>
    private WeaponUpdate Open(string weapon = Rifle)
    {
        Hold(weapon, 1);
        var backpack = Spawn<BackPack>(BackPack.PanelTemplate);
        Host.Step();
        // The upgrade button works on the backpack's selected item, so the selection has to be in
        // place before _UpgradeWeapon runs.
        backpack._SelectObject = Spawn<Objects>(Objects.TemplateFolder + weapon);
        backpack._UpgradeWeapon();
        Host.Step();
        // Stops here with a clear message if no window came up, so that a test does not fail later
        // on a null.
        return EngineObject.FindObjectOfType<WeaponUpdate>() ?? throw new InvalidOperationException("no window");
    }

    [Fact]
    public void Opening_adds_a_record_of_zeros_once_and_shows_the_base_figures()
    {
        var window = Open();

        Assert.Equal((0, 0, 0, 0, 0), Levels(Record(Rifle)!));
        Assert.Equal(("25", "30", "0%", "0.1", "2.5"),
            (window._Damage!.text, window._Magazine!.text, window._Critical!.text, window._SpeedShoot!.text, window._SpeedReload!.text));
        // First prices are shares of the rifle's 1200: a half is 600 for damage and critical, a
        // third is 400 for magazine and reload, and a quarter is 300 for fire rate.
        Assert.Equal(("600", "400", "600", "300", "400"),
            (window._Damage_Price!.text, window._Magazine_Price!.text, window._Critical_Price!.text, window._SpeedShoot_Price!.text, window._SpeedReload_Price!.text));
        // The step lets the first window go before the second opens. The second opening must find
        // the existing record and not add another.
        window._Close();
        Host.Step();
        Open();
        Assert.Single(Velmora._weaponsUpgrade!, r => r._Name == Rifle);
    }

    [Fact]
    public void Opened_with_nothing_selected_it_sells_nothing_and_adds_no_record()
    {
        var backpack = Spawn<BackPack>(BackPack.PanelTemplate);
        Host.Step();
        backpack._UpgradeWeapon();
        Host.Step();
        var window = EngineObject.FindObjectOfType<WeaponUpdate>()!;
        // Plenty of money, so that the missing weapon is the only thing left to stop the purchase.
        Velmora._Money = 100000;
        window._upgradeDamage();

        Assert.Empty(Velmora._weaponsUpgrade!);
        Assert.Equal(100000, Velmora._Money);
        Assert.Null(window._Weapon);
    }

    [Theory]
    [MemberData(nameof(FirstPrices))]
    public void Money_equal_to_the_price_is_not_enough_and_one_more_buys_the_level(string stat, int price)
    {
        var window = Open();
        // The comparison is strict. With damage at 600, having 600 coins is refused and changes
        // nothing, while 601 buys level 1 and leaves 1 coin.
        Velmora._Money = price;
        Press(window, stat);
        Assert.Equal((0, price), (Level(Record(Rifle)!, stat), Velmora._Money));
        Assert.True(Hinted(NotEnoughCoins));

        Velmora._Money = price + 1;
        Press(window, stat);
        Assert.Equal((1, 1), (Level(Record(Rifle)!, stat), Velmora._Money));
    }

    [Fact]
    public void A_second_refusal_while_the_message_shows_puts_up_no_other()
    {
        var window = Open();
        // Money is not set here, so both presses rely on the booted amount being at most 600, the
        // first price of damage and of critical.
        window._upgradeDamage();
        Host.Step();
        window._upgradeCritical();
        Host.Step();
        Assert.Single(EngineObject.FindObjectsOfType<Message>());
    }

    [Theory]
    [MemberData(nameof(FirstPrices))]
    public void Levels_stop_at_three_and_a_fourth_press_costs_nothing(string stat, int price)
    {
        var window = Open();
        // Enough for three levels of the dearest stat: damage takes 600 + 1200 + 1800 = 3600 and
        // leaves 96400. A charge for the fourth press would show up as a lower sum.
        Velmora._Money = 100000;
        for (var i = 0; i < 4; i++) Press(window, stat);

        Assert.Equal(3, Level(Record(Rifle)!, stat));
        // Prices grow with the level: 1×, 2× and 3× the first.
        Assert.Equal(100000 - 6 * price, Velmora._Money);
        var markers = stat switch
        {
            "damage" => window._imgDamage,
            "magazine" => window._imgMagazinCount,
            "critical" => window._imgCritical,
            "fire rate" => window._imgSpeedShoot,
            _ => window._imgSpeedReload,
        };
        Assert.All(markers, m => Assert.Equal(WeaponUpdate.MarkerOn, m.color));
    }

    [Fact]
    public void Buying_shows_the_upgraded_figures_and_the_next_prices()
    {
        var window = Open();
        Velmora._Money = 100000;
        // Damage is bought twice and the others once, so the window has to keep the stats apart.
        foreach (var stat in new[] { "damage", "damage", "magazine", "critical", "fire rate", "reload" }) Press(window, stat);

        // Damage gains 8 a level, a third of 25 with the remainder dropped: 25, 33, 41. The other
        // figures are those of level 1.
        Assert.Equal(("41", "37", "10%", "0.09", "2.19"),
            (window._Damage!.text, window._Magazine!.text, window._Critical!.text, window._SpeedShoot!.text, window._SpeedReload!.text));
        // The price shown is for the level after the one owned: damage at level 2 asks 3 × 600 =
        // 1800, magazine at level 1 asks 2 × 400 = 800.
        Assert.Equal(("1800", "800", "1200", "600", "800"),
            (window._Damage_Price!.text, window._Magazine_Price!.text, window._Critical_Price!.text, window._SpeedShoot_Price!.text, window._SpeedReload_Price!.text));
        Assert.Equal([WeaponUpdate.MarkerOn, WeaponUpdate.MarkerOn, WeaponUpdate.MarkerOff], window._imgDamage.Select(m => m.color));
    }

    [Fact]
    public void The_preview_turns_about_the_vertical_axis_cannot_be_picked_up_and_wears_the_bought_attachments()
    {
        var window = Open();
        Velmora._Money = 100000;
        window._upgradeDamage();
        window._upgradeSpeedShoot();
        // The magazine level adds no attachment on the points read below, and critical is left
        // unbought, so only the sight and the silencer are expected.
        window._upgradeMagazinCount();
        Host.Step();
        var preview = window._Weapon!;
        // Measured just before a run of one second, so the difference in angle can be compared
        // directly with PreviewSpin, within half a degree.
        var before = preview.transform.eulerAngles.Y;
        Host.RunFor(1f);

        Assert.Equal(WeaponUpdate.PreviewSpin, preview.transform.eulerAngles.Y - before, 0.5f);
        Assert.Equal(0f, preview.transform.eulerAngles.X, 0.01f);
        // Without an Objects component the preview is not an item that can be taken.
        Assert.Null(preview.GetComponent<Objects>());
        Assert.Equal(["SA_Wep_Attachment_Reddot", "SA_Wep_Attachment_Silencer"], Attachments(window._Weapons!));
        // The preview reaches the screen through a texture: its camera must render into the very
        // one the window's image displays.
        Assert.Same(window._CameraWeapon!.targetTexture, window._RawImage!.texture);
    }

    [Fact]
    public void Closing_saves_the_levels_and_removes_the_window_and_the_preview()
    {
        var window = Open();
        Velmora._Money = 100000;
        window._upgradeDamage();
        window._upgradeCritical();
        var preview = window._Weapon!;
        // Shows that buying alone does not write the level, so the later match can only come from
        // closing.
        Assert.DoesNotContain("ak47:1", SavedUpgrades());

        window._Close();
        // Destroyed objects go at the end of the frame, so a step is needed before checking that
        // they are gone.
        Host.Step();

        // A saved record is the name followed by five levels. The two ones are damage and
        // critical, the stats bought above.
        Assert.Contains("ak47:1:0:0:0:1", SavedUpgrades());
        Assert.False(window.gameObject.Alive());
        Assert.False(preview.Alive());
    }

    [Fact]
    public void Opening_unarms_and_a_weapon_armed_after_buying_carries_the_new_figures_and_attachments()
    {
        Hold("ammo_assaults", 60);
        Hold(Rifle, 1);
        // The rifle is armed before the window opens, so that there is a held weapon for the
        // opening to put away.
        Spawn<Objects>(Objects.TemplateFolder + Rifle)._ActionInBackpack();
        Host.Step();
        Assert.Equal(Rifle, Player._valueWeapon._name);

        var window = Open();
        Assert.Equal("", Player._valueWeapon._name);
        Velmora._Money = 100000;
        foreach (var stat in new[] { "damage", "magazine", "critical", "fire rate", "reload" }) Press(window, stat);
        window._Close();
        Host.Step();

        // The weapon is armed anew because the purchases are looked for on a freshly armed one.
        Spawn<Objects>(Objects.TemplateFolder + Rifle)._ActionInBackpack();
        Host.Step();
        var held = Player._valueWeapon;
        // Tuples compare floats exactly. The expected values are therefore written as products,
        // since 9 * 0.01f and 0.09f may differ in the last bit.
        Assert.Equal((33, 37, 10, 9 * 0.01f, 219 * 0.01f), (held._Damage, held._magazinCount, held._Critical, held._speedShoot, held._timeReload));

        // Arming gives two copies of the rifle, one held by the body and one under the view's
        // weapon point. Both must carry the same attachments.
        var body = held._weapon!.GetComponent<Weapons>()!;
        var view = Player._pointWeaponRifleHead!.GetComponentInChildren<Weapons>()!;
        Assert.Equal(["SA_Wep_Attachment_Reddot", "SA_Wep_Attachment_Silencer", "SA_Wep_Attachment_Laser"], Attachments(body));
        Assert.Equal(["SA_Wep_Attachment_Reddot", "SA_Wep_Attachment_Silencer", "SA_Wep_Attachment_Laser"], Attachments(view));
        // The layer is read two levels below the point, on a child of the attachment, so setting
        // it on the attachment's root alone would not pass. The body's copy belongs to Player and
        // the view's to FX.
        Assert.Equal(LayerMask.NameToLayer("Player"), body._PointDamage!.transform.GetChild(0).GetChild(0).gameObject.layer);
        Assert.Equal(LayerMask.NameToLayer("FX"), view._PointCrit!.transform.GetChild(0).GetChild(0).gameObject.layer);
    }

    /// <summary>
    /// Same order as the rows of FirstPrices: damage, magazine, critical, fire rate, reload.
    /// </summary>
    private static (int, int, int, int, int) Levels(weaponUpgrade r) => (r._Damage, r._magazinCount, r._critical, r._speedShoot, r._timeReload);

    /// <summary>The live attachments on the damage, fire-rate and critical points, in that order.</summary>
    private static string[] Attachments(Weapons weapon) =>
        new[] { weapon._PointDamage, weapon._PointSpeed, weapon._PointCrit }
            .SelectMany(p => Enumerable.Range(0, p!.transform.childCount).Select(i => p.transform.GetChild(i).gameObject))
            .Where(a => a.Alive())
            .Select(a => a.name.Replace("(Clone)", ""))
            .ToArray();

    /// <summary>The upgrade records as a fresh start of the game would read them from the disk.</summary>
    private static string SavedUpgrades()
    {
        // Clearing the flag makes the next read load the stored values again; otherwise it could
        // answer from those still in memory.
        SPlayerPrefs.initialization = false;
        return SPlayerPrefs.GetString("_weaponUpgrade", "");
    }
}
