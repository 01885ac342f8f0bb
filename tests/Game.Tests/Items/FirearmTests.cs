/*
 * Drives the weapon panel, CanvasShoot, on a booted player and checks arming, loading, fire rate,
 * damage, aiming and putting away. Arm fills the backpack, uses the weapon's template and returns
 * the panel that appears; TargetAhead places a Dummy in the camera's line; the panel's _Shoot then
 * fires, and Fire repeats it with the needed waits. Results are read from Held, from the count of
 * cartridges in the backpack and from the blows the Dummy noted. Cartridges go into the backpack
 * before arming, because arming loads the magazine from them.
 */
using System.Text;
using Engine.Input;
using Engine.Physics;
using Game.Ads;
using Game.Core;
using Game.Online;
using Game.Player;
using Game.UI;
using Game.World;

namespace Game.Tests.Items;

public class FirearmTests : ItemsTest
{
    /// <summary>A target that remembers the blows it took and who dealt them.</summary>
    private sealed class Dummy : Behaviour, IDamageable
    {
        public readonly List<float> blows = new();
        public string attacker = "";

        public void Damage(float damage, string weaponName) => blows.Add(damage);

        public void WhoKill(string _name, Vector3 _position) => attacker = _name;

        public int GetLifes() => 100;
    }

    public FirearmTests() => BootWithPlayer();

    private valueWeapon Held => Player._valueWeapon;

    /// <summary>
    /// The ammunition must fit the weapon's type, so callers name it for anything but pistols. The
    /// panel is fetched after a frame, and arming again destroys it, so a panel from an earlier
    /// call must not be used further.
    /// </summary>
    private CanvasShoot Arm(string weapon, int cartridges, string ammo = "ammo_pistols")
    {
        Hold(weapon, 1);
        Hold(ammo, cartridges);
        Spawn<Objects>(Objects.TemplateFolder + weapon)._ActionInBackpack();
        Host.Step();
        return CanvasShoot.instance!;
    }

    /// <summary>A hit box on a target straight ahead of the camera.</summary>
    private Dummy TargetAhead(string tag = "BotEnemy", float distance = 6f)
    {
        var root = new GameObject("Target");
        var dummy = root.AddComponent<Dummy>();
        // The tag sits on the hit box, not on the root, and decides whether the shot treats the
        // target as a friendly bot.
        var box = new GameObject("HitBox") { tag = tag };
        box.transform.SetParent(root.transform, false);
        // Set in world space after parenting, so the box lies on the camera's line wherever the
        // root stands.
        box.transform.position = Player._cameraR!.position + Player._cameraR.forward * distance;
        box.AddComponent<BoxCollider>();
        box.AddComponent<Damage>()._Object = root;
        Host.Step();
        return dummy;
    }

    /// <summary>Presses fire once, then waits out the fire rate.</summary>
    private void Fire(CanvasShoot panel, int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            panel._Shoot();
            // Waits slightly longer than the interval, since a press that comes too early is
            // ignored and the shot would be missing from the count.
            Host.RunFor(Held._speedShoot + 0.05f);
        }
    }

    [Fact]
    public void Arming_writes_the_upgraded_figures_and_mounts_a_world_copy_and_a_first_person_copy()
    {
        // Must be in place before arming, which computes the held figures from it: a magazine of
        // 12 becomes 18 and a damage of 20 becomes 26.
        Velmora._weaponsUpgrade!.Add(new weaponUpgrade { _Name = "glock_17", _Damage = 1, _magazinCount = 2, _timeReload = 1, _speedShoot = 1, _critical = 3 });

        Arm("glock_17", 30);

        Assert.Equal(("glock_17", "pistols", 18, 26, 30), (Held._name, Held._typeAmmo, Held._magazinCount, Held._Damage, Held._Critical));
        // Written as products because floats are compared exactly here, and a literal such as
        // 1.31f could round to another value.
        Assert.Equal((131 * 0.01f, 22 * 0.01f), (Held._timeReload, Held._speedShoot));
        var body = Assert.Single(Children(Player._pointWeapon!));
        var view = Assert.Single(Children(Player._pointWeaponPistolHead!));
        Assert.Same(body, Held._weapon);
        Assert.Equal((LayerMask.NameToLayer("Player"), LayerMask.NameToLayer("FX")), (body.layer, view.layer));
        Assert.Equal(Vector3.Zero, view.transform.localPosition);
        // Both copies are stripped of the item and its collider, so neither can be picked up or
        // stand in the way of a shot. The expression is null only when both components are absent.
        Assert.All(new[] { body, view }, copy => Assert.Null(copy.GetComponent<Objects>() ?? (object?)copy.GetComponent<BoxCollider>()));
        Assert.Same(view.transform, Held._PointFire!.transform.parent);
        Assert.Equal((false, true, true), (Player._cameraMain!.enabled, Player._cameraShoot!.enabled, Player._bodyHand!.activeSelf));
        // Arming does not spend the weapon; it stays in the backpack.
        Assert.Equal(1, Count("glock_17"));
    }

    [Fact]
    public void Arming_another_weapon_replaces_the_first_and_gives_a_weapon_never_upgraded_a_record_of_zeros()
    {
        var first = Arm("glock_17", 10);
        Arm("ak47", 30, "ammo_assaults");

        Assert.False(first.Alive());
        Assert.Equal(("ak47", 30, "30/30"), (Held._name, Held._magazinCountCurrent, CanvasShoot.instance!._countMagazin!.text));
        Assert.Empty(Children(Player._pointWeaponPistolHead!));
        Assert.Single(Children(Player._pointWeaponRifleHead!));
        Assert.Single(Children(Player._pointWeapon!));
        // Arming itself adds a record for each weapon that has none, in the order in which they
        // were armed.
        Assert.Equal(
            [("glock_17", 0, 0, 0, 0, 0), ("ak47", 0, 0, 0, 0, 0)],
            Velmora._weaponsUpgrade!.Select(u => (u._Name, u._Damage, u._magazinCount, u._timeReload, u._speedShoot, u._critical)));
    }

    [Fact]
    public void The_magazine_loads_what_the_backpack_holds_and_each_shot_spends_from_both()
    {
        Listen("PlayerShoot", "updateBackPack");
        var panel = Arm("glock_17", 5);
        // Only 5 cartridges are carried, so the magazine holds 5 of its 12. They stay counted in
        // the backpack until they are fired.
        Assert.Equal((5, "5/12"), (Held._magazinCountCurrent, panel._countMagazin!.text));

        Fire(panel, 5);
        // Each shot takes one from the magazine and one from the backpack, so both reach zero
        // together.
        Assert.Equal((0, 0, "0/12"), (Count("ammo_pistols"), Held._magazinCountCurrent, panel._countMagazin.text));
        Assert.Equal(5, Heard.Count(e => e == "PlayerShoot"));

        Fire(panel);
        // With nothing loaded and nothing carried, the press gives a hint and raises no further
        // PlayerShoot.
        Assert.True(Hinted(28));
        Assert.Equal((0, 5), (Count("ammo_pistols"), Heard.Count(e => e == "PlayerShoot")));
    }

    [Fact]
    public void Fire_held_down_shoots_only_as_fast_as_the_weapon_allows()
    {
        var panel = Arm("glock_17", 30);
        Held._speedShoot = 0.25f;

        for (var frame = 0; frame < 60; frame++)
        {
            panel._Shoot();
            Host.Step();
        }

        // One second of presses at 0.25 s between shots: the first shot and three or four more.
        Assert.InRange(30 - Count("ammo_pistols"), 4, 5);
    }

    [Fact]
    public void A_reload_blocks_fire_for_its_time_then_loads_a_fresh_magazine()
    {
        var panel = Arm("glock_17", 30);
        Fire(panel, 3);
        Assert.Equal(9, Held._magazinCountCurrent);

        panel._ReloadClick();
        Assert.True(panel._processReload);
        // A press in the middle of the reload, which must leave the 9 loaded and 27 carried
        // cartridges as they are.
        panel._Shoot();
        // Stops a tenth of a second short of the end, where the magazine must still be unchanged
        // and the ring nearly full.
        Host.RunFor(Held._timeReload - 0.1f);
        Assert.Equal((true, 9, 27), (panel._processReload, Held._magazinCountCurrent, Count("ammo_pistols")));
        Assert.InRange(panel.reloadImage!.fillAmount, 0.8f, 1f);

        // Passes the remaining 0.1 s with 0.05 s to spare. The magazine goes from 9 to 12, not to
        // 9 + 12.
        Host.RunFor(0.15f);
        Assert.Equal((false, 12, 1f), (panel._processReload, Held._magazinCountCurrent, panel.reloadImage.fillAmount));
    }

    [Fact]
    public void An_empty_magazine_asks_for_a_reload_and_starts_it()
    {
        // Twenty cartridges less a full magazine of 12 leave 8, so the reload can only fill the
        // magazine in part.
        var panel = Arm("glock_17", 20);
        Fire(panel, 12);

        // The thirteenth press fires nothing; it gives the hint and starts the reload without a
        // click on the button.
        panel._Shoot();

        Assert.True(Hinted(30));
        Assert.True(panel._processReload);
        Host.RunFor(Held._timeReload + 0.05f);
        Assert.Equal(8, Held._magazinCountCurrent);
    }

    /// <summary>
    /// Each action runs inside the test, after the weapon is armed, not when the cases are listed.
    /// The last one depends on this, as it needs the panel to exist.
    /// </summary>
    public static TheoryData<string, Action> Blocked => new()
    {
        { "a window is open", () => Velmora._openedWindows.Add(new GameObject("Window")) },
        { "the backpack is open", () => BackPack.instance = new GameObject("Panel").AddComponent<BackPack>() },
        { "the reward window is open", () => CanvasReward.instance = new GameObject("Reward").AddComponent<CanvasReward>() },
        { "the game is paused", () => Velmora._GamePause = true },
        { "the player is dead", () => Velmora._StatePlayer = StatePlayerConst._Death },
        { "a reload runs", () => CanvasShoot.instance!._ReloadClick() },
    };

    [Theory]
    [MemberData(nameof(Blocked))]
    public void Nothing_is_fired_or_spent_while(string because, Action block)
    {
        var panel = Arm("glock_17", 30);
        var target = TargetAhead();
        block();

        panel._Shoot();

        // Compares tuples with == because Assert.True can carry the reason as its message. The
        // target stands in the line of fire, so a shot that slipped through would show as a blow.
        Assert.True((12, 30, 0) == (Held._magazinCountCurrent, Count("ammo_pistols"), target.blows.Count), because);
    }

    /// <summary>
    /// Seed 3 marks the boundary: a chance of 30 doubles the damage of 20 and 29 does not, so the
    /// draw is at least 29 and below 30. Seed 12 shows that even a chance of 100 can miss.
    /// </summary>
    [Theory]
    [InlineData(3, 30, 40f)]
    [InlineData(3, 29, 20f)]
    [InlineData(1, 30, 40f)]
    [InlineData(2, 30, 20f)]
    [InlineData(12, 100, 20f)]
    public void A_critical_draw_below_the_chance_doubles_the_damage(int seed, int critical, float expected)
    {
        var panel = Arm("glock_17", 30);
        var target = TargetAhead();
        Held._Critical = critical;

        // Seeded right before the shot, so that no draw made while arming or placing the target
        // can shift the result.
        Rng.Seed(seed);
        panel._Shoot();

        Assert.Equal([expected], target.blows);
        Assert.Equal("Player", target.attacker);
    }

    /// <summary>
    /// Only the tag "Bot" together with the switch spares a target; each of the other three pairs
    /// is hurt.
    /// </summary>
    [Theory]
    [InlineData(true, "Bot", false)]
    [InlineData(true, "BotEnemy", true)]
    [InlineData(false, "Bot", true)]
    [InlineData(false, "BotEnemy", true)]
    public void Friendly_bots_are_spared_only_while_the_build_says_so(bool dontShootMyBots, string tag, bool hurt)
    {
        SetupMain._dontShootMyBots = dontShootMyBots;
        var panel = Arm("glock_17", 30);
        var target = TargetAhead(tag);

        panel._Shoot();

        Assert.Equal(hurt ? 1 : 0, target.blows.Count);
        // The cartridge is spent even when the bot is spared: 12 - 1 = 11.
        Assert.Equal(11, Held._magazinCountCurrent);
    }

    [Fact]
    public void A_shot_that_hits_no_hit_box_leaves_a_bullet_mark_and_kicks_the_camera()
    {
        var panel = Arm("glock_17", 30);
        var wall = new GameObject("Wall");
        wall.transform.position = Player._cameraR!.position + Player._cameraR.forward * 4f;
        wall.AddComponent<BoxCollider>();
        Host.Step();

        panel._Shoot();
        Host.Step(2);

        Assert.Contains(EngineObject.FindObjectsOfType<Engine.Rendering.MeshRenderer>(), r => r.gameObject.name == "Mark");
        Assert.Equal((true, 3f), (Player._CameraShakeTilt!.isShake, Player._CameraShakeTilt.tiltAngle));
    }

    [Fact]
    public void The_crosshair_leaves_the_bullet_mark_on_a_wall_across_a_room_in_sight()
    {
        var panel = Arm("glock_17", 30);
        var rig = Player._cameraR!;
        var wall = new GameObject("Wall");
        // Turned with the camera rig, so the wall faces the shot squarely. Its front lies at 8 -
        // 0.15 = 7.85 along the line.
        wall.transform.SetPositionAndRotation(rig.position + rig.forward * 8f, rig.rotation);
        wall.AddComponent<BoxCollider>().size = new Vector3(6f, 3f, 0.3f);
        Host.Step();

        panel._Shoot();
        // Leaves time for the camera's kick to pass before places on the screen are measured.
        Host.RunFor(1f);

        var mark = Assert.Single(EngineObject.FindObjectsOfType<Engine.Rendering.MeshRenderer>(), r => r.gameObject.name == "Mark").transform;
        var view = Player._cameraShoot!;
        var crosshair = CanvasControll.instance!._Pricel!;
        var ring = crosshair.rectTransform.GetScreenRect();
        var picture = (Engine.Rendering.Texture2D)crosshair.sprite!.texture;
        var half = mark.lossyScale.X / 2f;
        // The mark's centre and its four corners, in halves of its width along the camera's right
        // and up axes.
        foreach (var (x, y) in new[] { (0f, 0f), (-1f, -1f), (-1f, 1f), (1f, -1f), (1f, 1f) })
        {
            var point = view.WorldToScreenPoint(mark.position + (view.transform.right * x + view.transform.up * y) * half);
            var (u, v) = ((point.X - ring.xMin) / ring.width, (point.Y - ring.yMin) / ring.height);
            // A point outside the crosshair's rectangle counts as uncovered. The upper bound is
            // exclusive because u = 1 would read column picture.width, one past the last.
            var cover = u is >= 0f and < 1f && v is >= 0f and < 1f ? picture.GetPixel((int)(u * picture.width), (int)(v * picture.height)).a : 0f;
            Assert.True(cover < 0.1f, $"the crosshair covers the mark's point ({x}, {y}) with opacity {cover}");
        }
    }

    [Fact]
    public void Online_a_shot_tells_the_other_players_its_sound_and_where_it_was_fired()
    {
        var panel = Arm("glock_17", 30);
        WebManager.playerId = 3;
        // Chosen to show how a position is sent, in whole hundredths: -2.5 becomes -250, 0.014
        // becomes 1 and 12.345 becomes 1234.
        Player.transform.position = new Vector3(-2.5f, 0.014f, 12.345f);

        panel._Shoot();

        // The inner object travels as a string within the outer one, hence the doubly escaped
        // quotes. Single also requires that one shot sends one message.
        Assert.Equal("j{\"a\":\"sound\",\"d\":\"{\\\"i\\\":3,\\\"p\\\":\\\"Sounds/Standart/Weapons/pistols\\\",\\\"v\\\":\\\"-250|1|1234\\\"}\"}",
            Encoding.UTF8.GetString(Assert.Single(Sent)));
    }

    [Fact]
    public void On_desktop_the_left_button_fires_and_releasing_R_reloads()
    {
        Velmora._Device = "desktop";
        var panel = Arm("glock_17", 30);

        Input.Press(KeyCode.Mouse0);
        Host.Step();
        // R goes down in this frame, and the check after it shows that pressing alone does not
        // reload; only the release does.
        Input.Release(KeyCode.Mouse0).Press(KeyCode.R);
        Host.Step();
        Assert.Equal((11, false), (Held._magazinCountCurrent, panel._processReload));
        Input.Release(KeyCode.R);
        Host.Step();

        Assert.True(panel._processReload);
    }

    [Fact]
    public void Auto_aim_fires_at_a_live_hit_box_in_the_crosshair_but_not_through_a_friendly_bot()
    {
        // Auto-aim is switched on both for the player and for the build, after which shots come
        // from running frames without any press.
        Velmora._AutoShoot = SetupMain._AutoShootInMobile = true;
        Arm("glock_17", 30);
        var enemy = TargetAhead("BotEnemy", 8f);

        Host.RunFor(0.5f);
        Assert.NotEmpty(enemy.blows);

        // Read before the friend is placed, because TargetAhead runs a frame itself and a blow in
        // that frame must count as well.
        var shots = enemy.blows.Count;
        // Stands at 4 on the same line, in front of the enemy at 8, so the enemy may take no
        // further blow.
        TargetAhead("Bot", 4f);
        Host.RunFor(0.5f);
        Assert.Equal(shots, enemy.blows.Count);
    }

    [Fact]
    public void The_zoom_toggles_a_third_of_the_field_of_view_and_restores_it_when_removed()
    {
        var panel = Arm("glock_17", 30);
        var field = Player._cameraShoot!.fieldOfView;
        // Creates the zoom directly, since this pistol is armed without one.
        Spawn<Objects>(Objects.TemplateFolder + "glock_17")._createShootCanvasSnipers();
        var zoom = panel._ZoomWeapon!;
        Assert.Same(panel.transform, zoom.transform.parent);

        zoom._Click();
        Assert.Equal((field / 3f, field / 3f), (Player._cameraShoot.fieldOfView, Player._cameraFX!.fieldOfView));
        // Removed while still zoomed in, so the removal itself has to restore the field of view.
        zoom._Destroy();

        Assert.Equal(field, Player._cameraShoot.fieldOfView);
        Assert.Null(panel._ZoomWeapon);
    }

    [Fact]
    public void Arming_an_item_without_a_template_logs_it_and_leaves_the_hands_empty()
    {
        // A real item class built by hand with a name that no template has, so the lookup by _Name
        // fails while the action itself runs.
        var missing = new GameObject("data").AddComponent<glock_17>();
        missing._Name = "pistol_not_in_the_game";

        missing._ActionInBackpack();
        Host.Step();

        Assert.Equal(("", null), (Held._name, CanvasShoot.instance));
        Assert.Equal(0, Player._pointWeapon!.transform.childCount);
        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("Objects/pistol_not_in_the_game"));
    }

    [Fact]
    public void Putting_the_weapon_away_gives_the_main_camera_back_and_clears_the_hands()
    {
        var panel = Arm("glock_17", 30);

        Objects._destroyShootObject();
        // Gives the destroyed panel and both weapon copies a frame to go before the hands are
        // inspected.
        Host.Step();

        Assert.False(panel.Alive());
        Assert.Equal(("", false, true, false), (Held._name, Player._cameraShoot!.enabled, Player._cameraMain!.enabled, Player._bodyHand!.activeSelf));
        Assert.Null(Held._weapon);
        Assert.Empty(Children(Player._pointWeapon!).Concat(Children(Player._pointWeaponPistolHead!)));
    }
}
