/*
 * Plays melee swings against a running game host and checks the blow, the view, the animation and
 * the network frame that follow. The constructor boots the game with a player; ArmAxe puts the axe
 * in his hand and returns the swing panel, and TargetAhead places something to hit in front of the
 * camera. A test then swings through panel._Click or the mouse and moves time on with Host.RunFor,
 * because the blow lands HitDelay seconds after the press. Target records what reached it, and the
 * assertions read that record.
 */
using Engine.Input;
using Engine.Physics;
using Game.Core;
using Game.Online;
using Game.Player;
using Game.Tests.Items;
using Game.World;

namespace Game.Tests.Melee;

public class MeleeTests : ItemsTest
{
    /// <summary>A target that remembers each blow, the weapon named with it and the attacker it knew while taking it.</summary>
    private sealed class Target : Behaviour, IDamageable
    {
        public readonly List<(float Damage, string Weapon, string AttackerBefore)> blows = new();
        public string attacker = "";

        /// <summary>
        /// Stores the attacker known at this moment, so a blow that arrives before WhoKill is
        /// recorded with an empty name. That makes the order of the two calls visible to a test.
        /// </summary>
        public void Damage(float damage, string weaponName) => blows.Add((damage, weaponName, attacker));

        public void WhoKill(string _name, Vector3 _position) => attacker = _name;

        public int GetLifes() => 100;
    }

    public MeleeTests() => BootWithPlayer();

    private toolWeaponCanvas ArmAxe()
    {
        Hold("axe", 1);
        Spawn<Objects>(Objects.TemplateFolder + "axe")._ActionInBackpack();
        // The panel is read from the static instance after this frame, so call ArmAxe before
        // anything that needs the panel.
        Host.Step();
        return toolWeaponCanvas.instance!;
    }

    /// <summary>A hit box just inside the reach of a swing, offset sideways from the crosshair.</summary>
    private Target TargetAhead(string tag = "BotEnemy", float sideways = 0f)
    {
        var root = new GameObject("Target");
        var target = root.AddComponent<Target>();
        var box = new GameObject("HitBox") { tag = tag };
        box.transform.SetParent(root.transform, false);
        var rig = Player._cameraR!;
        // The box is 0.3 deep, so with the view along a world axis its near face is 1.05 units
        // from the camera. Offsets of -0.2 and 0.2 put two centres 0.4 apart, which leaves a gap
        // of 0.1 between the boxes.
        box.transform.position = rig.position + rig.forward * 1.2f + rig.right * sideways;
        box.AddComponent<BoxCollider>().size = new Vector3(0.3f, 0.3f, 0.3f);
        // The collider sits on the child while Target sits on the root; this reference leads a hit
        // on the box to the object that records it.
        box.AddComponent<Damage>()._Object = root;
        Host.Step();
        return target;
    }

    [Fact]
    public void Arming_mounts_the_axe_on_the_melee_point_and_opens_the_swing_view()
    {
        var panel = ArmAxe();

        Assert.Equal(("axe", 40), (Player._valueTool._name, Player._valueTool._Damage));
        Assert.Same(panel, Player._valueTool._toolCanvas);
        var copy = Assert.Single(Children(Player._pointWeaponMeleeHead!));
        Assert.Equal(LayerMask.NameToLayer("FX"), copy.layer);
        // The spawned axe carries Objects, the mounted copy must not: it is there for show and is
        // no item of its own.
        Assert.Null(copy.GetComponent<Objects>());
        Assert.Equal((false, true, true), (Player._cameraMain!.enabled, Player._cameraShoot!.enabled, Player._bodyHand!.activeSelf));
        Assert.Equal(1, Count("axe"));
    }

    [Fact]
    public void The_blow_lands_after_the_delay_with_the_tool_name_and_names_the_player_only_afterwards()
    {
        var panel = ArmAxe();
        var target = TargetAhead();

        panel._Click();
        // Stops 0.05 s short of the delay; the next run of 0.15 s ends 0.1 s past it, so the two
        // checks bracket the moment of the blow.
        Host.RunFor(toolWeaponCanvas.HitDelay - 0.05f);
        Assert.Empty(target.blows);

        Host.RunFor(0.15f);
        // 40 is the damage held in _valueTool. The empty third value proves that Damage ran before
        // WhoKill, and the line below that WhoKill did follow.
        Assert.Equal([(40f, "axe", "")], target.blows);
        Assert.Equal("Player", target.attacker);

        // The target is still in reach here, so a hit object that outlived its blow could strike
        // again; it has to be gone and the count still one.
        Host.RunFor(0.5f);
        Assert.Empty(EngineObject.FindObjectsOfType<DamageMeleeWeapon>());
        Assert.Single(target.blows);
    }

    [Fact]
    public void The_arm_plays_one_swing_per_press_with_the_weapon_in_its_hand()
    {
        var panel = ArmAxe();
        Assert.True(panel._animatorHand!.GetCurrentAnimatorStateInfo(0).IsName("meleeIdle"));

        panel._Click();
        Host.Step();
        var swing = panel._animatorHand.GetCurrentAnimatorStateInfo(0);
        Assert.True(swing.IsName("meleeAttack"));
        Assert.False(swing.loop);
        // The animated object is the parent of the mounting point, so the weapon moves with the
        // arm without an animation of its own.
        Assert.Same(panel._animatorHand.gameObject, Player._pointWeaponMeleeHead!.transform.parent!.gameObject);
    }

    /// <summary>
    /// The two presses bracket the cooldown: after 0.5 s it still blocks, after 1.2 s it has ended.
    /// The 0.5 s that follow give an accepted second swing time to land.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1)]
    [InlineData(1.2f, 2)]
    public void A_second_swing_waits_for_the_cooldown(float secondPressAfter, int blows)
    {
        var panel = ArmAxe();
        var target = TargetAhead();

        panel._Click();
        Host.RunFor(secondPressAfter);
        panel._Click();
        Host.RunFor(0.5f);

        Assert.Equal(blows, target.blows.Count);
    }

    [Fact]
    public void Two_targets_in_reach_take_one_blow_between_them()
    {
        var panel = ArmAxe();
        var left = TargetAhead(sideways: -0.2f);
        var right = TargetAhead(sideways: 0.2f);

        panel._Click();
        Host.RunFor(0.5f);

        // The sum is checked because it does not matter which of the two is struck, just that one
        // swing deals one blow.
        Assert.Equal(1, left.blows.Count + right.blows.Count);
    }

    /// <summary>
    /// Columns are the hit box's tag, the build flag, the player's state and the blows expected.
    /// The two "Bot" rows differ in the flag alone, so they show that it decides whether a bot is
    /// spared; the last row repeats the first with another state.
    /// </summary>
    public static TheoryData<string, bool, string, int> Spared => new()
    {
        { "BotEnemy", true, StatePlayerConst._Norm, 1 },
        { "Player", true, StatePlayerConst._Norm, 0 },
        { "Bot", true, StatePlayerConst._Norm, 0 },
        { "Bot", false, StatePlayerConst._Norm, 1 },
        { "BotEnemy", true, "dead", 0 },
    };

    [Theory]
    [MemberData(nameof(Spared))]
    public void The_swing_spares_the_player_friends_while_the_build_says_so_and_everyone_while_the_player_is_not_normal(
        string tag, bool dontShootMyBots, string state, int blows)
    {
        SetupMain._dontShootMyBots = dontShootMyBots;
        var panel = ArmAxe();
        var target = TargetAhead(tag);

        panel._Click();
        // Set after the press and before the blow is due, so the "dead" row proves that the state
        // is looked at during the delay and not just when the swing starts.
        Velmora._StatePlayer = state;
        Host.RunFor(0.5f);

        Assert.Equal(blows, target.blows.Count);
    }

    [Fact]
    public void The_left_button_swings_on_desktop_but_not_while_a_window_is_open()
    {
        Velmora._Device = "desktop";
        ArmAxe();
        var target = TargetAhead();
        // Being in the list is enough to block the swing; the object needs no window component.
        Velmora._openedWindows.Add(new GameObject("Window"));

        Input.Press(KeyCode.Mouse0);
        Host.RunFor(0.5f);
        Input.Release(KeyCode.Mouse0);
        Assert.Empty(target.blows);

        // The second press comes 0.5 s after the first, a gap too short for two swings in the
        // cooldown test. That it lands shows that the blocked press started no cooldown.
        Velmora._openedWindows.Clear();
        Input.Press(KeyCode.Mouse0);
        Host.RunFor(0.5f);
        Input.Release(KeyCode.Mouse0);
        Assert.Single(target.blows);
    }

    [Fact]
    public void Putting_the_axe_away_before_the_blow_lands_cancels_it_and_restores_the_view()
    {
        var panel = ArmAxe();
        var target = TargetAhead();

        panel._Click();
        Host.RunFor(0.1f);
        Objects._destroyToolFirst();
        // Long enough for a blow to land in the other tests, so an empty record means the swing
        // was cancelled and not merely late.
        Host.RunFor(0.5f);

        Assert.Empty(target.blows);
        Assert.False(panel.Alive());
        Assert.Null(toolWeaponCanvas.instance);
        Assert.Empty(Children(Player._pointWeaponMeleeHead!));
        Assert.Equal((true, false, false), (Player._cameraMain!.enabled, Player._cameraShoot!.enabled, Player._bodyHand!.activeSelf));
    }

    /// <summary>
    /// With id -1 the player counts as offline and nothing is sent; the other id has four different
    /// bytes, so a wrong byte order would show.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0x01020304, 1)]
    public void A_swing_tells_the_other_players_only_when_online(int playerId, int frames)
    {
        var panel = ArmAxe();
        WebManager.playerId = playerId;

        panel._Click();

        Assert.Equal(frames, Sent.Count(f => f[0] == 7));
        // Byte 0 is the frame kind, 7. The id 0x01020304 follows with its low byte first as 4, 3,
        // 2, 1, then animation 1, then 100 hundredths as 100, 0.
        if (frames == 1) Assert.Equal(new byte[] { 7, 4, 3, 2, 1, 1, 100, 0 }, Sent.Single(f => f[0] == 7));
    }

    [Theory]
    [InlineData("attack", 1f, 1, 100)]
    [InlineData("idle", 2.5f, 255, 250)]
    public void The_animation_frame_carries_the_animation_id_and_the_time_in_hundredths(string name, float time, byte id, short hundredths)
    {
        WebManager.playerId = 7;
        var frame = toolWeaponCanvas._AnimFrame(name, time);
        // The first 7 is the frame kind and the second the low byte of the player id. A time of
        // 2.5 s becomes 250, which fits the low byte and leaves the high one 0.
        Assert.Equal(new byte[] { 7, 7, 0, 0, 0, id, (byte)hundredths, (byte)(hundredths >> 8) }, frame);
    }
}
