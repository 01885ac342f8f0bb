/*
 * Opens the settings window in a booted game scene and works its controls, checking the setting
 * itself, what the window displays and, where it matters, the saved value. Open() clicks a
 * settings icon and returns the window after one frame. The settings live in static fields of
 * Velmora and in AudioListener.volume, so each test sets the ones it depends on before opening
 * when the window should pick them up, or after opening when a step should start from them.
 * Closing the window or leaving for the main menu writes the save.
 */
using System.Text;
using Content.Settings;
using Engine.Audio;
using Engine.Input;
using Game.Core;
using Game.Online;
using Game.Tests.Items;
using Game.UI;

namespace Game.Tests.Settings;

/// <summary>The settings window opened from the HUD's settings icon over a booted game scene.</summary>
public class CanvasSetupTests : ItemsTest
{
    public CanvasSetupTests()
    {
        // The listener volume is static and would carry over from the test before; xUnit runs this
        // constructor for each test case.
        AudioListener.volume = 1f;
        BootWithPlayer();
    }

    private CanvasSetup Open()
    {
        // Brings its own icon, so opening does not depend on which icons the booted scene
        // contains.
        new GameObject("SetupIco").AddComponent<SetupIco>()._CLick();
        Host.Step();
        return CanvasSetup.instance ?? throw new InvalidOperationException("no settings window");
    }

    /// <summary>Start value, the button pressed, the value after it; halves on the one-decimal grid go to the even side.</summary>
    public static readonly TheoryData<float, bool, float> VolumeSteps = new()
    {
        { 0.05f, false, 0f }, { 0.95f, true, 1f }, { 0.25f, true, 0.4f }, { 0.45f, false, 0.4f }, { 0.15f, true, 0.2f },
        { 0f, false, 0f }, { 1f, true, 1f }, { 0.5f, true, 0.6f }, { 0.5f, false, 0.4f },
    };

    /// <summary>
    /// Steps are 0.1, rounded to one decimal and held between 0 and 1. For example 0.25 up is 0.35
    /// and becomes 0.4, 0.15 up is 0.25 and becomes 0.2, and 0.05 down would be -0.05 and becomes
    /// 0.
    /// </summary>
    [Theory]
    [MemberData(nameof(VolumeSteps))]
    public void Sound_volume_steps_the_listener_and_its_mirror_and_fill(float start, bool plus, float expected)
    {
        var window = Open();
        // Set after opening, so the step starts exactly here; the mirror in Velmora still holds
        // the older value and has to be brought along by the step.
        AudioListener.volume = start;
        if (plus) window._volPlus(); else window._volMinus();

        Assert.Equal(expected, AudioListener.volume, 5);
        Assert.Equal(expected, Velmora._Volume, 5);
        Assert.Equal(expected, window.VolumeFill!.fillAmount, 5);
    }

    [Theory]
    [MemberData(nameof(VolumeSteps))]
    public void Music_volume_steps_raise_the_event_and_the_music_follows(float start, bool plus, float expected)
    {
        var music = new GameObject("Music");
        // The source's own volume is the base that the setting scales: a step from 0.5 to 0.6
        // leaves the source at 0.3.
        music.AddComponent<AudioSource>().volume = 0.5f;
        music.AddComponent<MusicVolumeGame>();
        var window = Open();
        var carried = new List<object?>();
        // Listening starts after Open because opening raises this event too, and Single allows
        // just the one from the step.
        EventManager.StartListening("changeMusicVol", carried.Add);
        Velmora._VolumeMusic = start;
        if (plus) window._volPlusMusic(); else window._volMinusMusic();

        Assert.Equal(expected, Velmora._VolumeMusic, 5);
        Assert.Equal(expected, window.VolumeFillMusic!.fillAmount, 5);
        Assert.Equal(expected, Assert.IsType<float>(Assert.Single(carried)), 5);
        Assert.Equal(0.5f * expected, music.GetComponent<AudioSource>()!.volume, 5);
    }

    [Fact]
    public void Opening_shows_the_current_values_and_raises_the_music_volume()
    {
        // Here the listener is registered before Open, since the event raised by opening is the
        // one under test.
        Listen("changeMusicVol");
        AudioListener.volume = 0.3f;
        Velmora._VolumeMusic = 0.7f;
        Velmora._Setup_Sensitivity = 2.5f;
        Velmora._AutoShoot = true;
        Velmora._NickNamePlayer = "Rook";
        var window = Open();

        // Velmora._Volume was not set above: the window takes it from the listener, which is why
        // 0.3 is expected in both.
        Assert.Equal((0.3f, 0.3f, 0.7f), (Velmora._Volume, window.VolumeFill!.fillAmount, window.VolumeFillMusic!.fillAmount));
        Assert.Equal(("2.5", true, "Rook", "Rook"),
            (window._SensValue!.text, window._CheckAutoShoot!.activeSelf, window.inputFieldName!.text, window._OldName));
        Assert.Contains("changeMusicVol", Heard);
        Assert.True(window._TabCommon!.activeSelf);
        Assert.False(window._TabWeapon!.activeSelf || window._TabOthers!.activeSelf || window._TabBluestack!.activeSelf);
    }

    /// <summary>Start sensitivity, presses (+1 plus, -1 minus each), the value and the text shown after them.</summary>
    public static readonly TheoryData<float, int[], float, string> SensitivitySteps = new()
    {
        { 0.1f, new[] { -1 }, 0.1f, "0.1" },
        { 0.15f, new[] { -1 }, 0.1f, "0.1" },
        { 1f, new[] { 1 }, 1.1f, "1.1" },
        { 1f, new[] { -1, -1 }, 0.8f, "0.8" },
        { 9.9f, new[] { 1, 1, 1 }, 10.2f, "10.2" },
    };

    /// <summary>
    /// The floor is 0.1: 0.15 down would be 0.05 and ends at 0.1. There is no ceiling, so three
    /// presses from 9.9 reach 10.2.
    /// </summary>
    [Theory]
    [MemberData(nameof(SensitivitySteps))]
    public void Sensitivity_steps_by_a_tenth_never_below_a_tenth_and_without_a_top(float start, int[] presses, float expected, string shown)
    {
        var window = Open();
        Velmora._Setup_Sensitivity = start;
        foreach (var press in presses)
            if (press > 0) window._SensPlus(); else window._SensMinus();

        Assert.Equal(expected, Velmora._Setup_Sensitivity, 5);
        Assert.Equal(shown, window._SensValue!.text);
    }

    [Fact]
    public void Auto_fire_flips_with_its_check_mark()
    {
        var window = Open();
        // Relies on auto fire being off at the start; the setting and its check mark must change
        // in the same call, as no frame runs in between.
        window._ChangeAutoShoot();
        Assert.True(Velmora._AutoShoot && window._CheckAutoShoot!.activeSelf);
        window._ChangeAutoShoot();
        Assert.False(Velmora._AutoShoot || window._CheckAutoShoot!.activeSelf);
    }

    /// <summary>What is in the field at the end of the edit, and the name kept from it (the name before was "Rook").</summary>
    public static readonly TheoryData<string, string> Names = new()
    {
        { "Bob", "Bob" },
        { "ABCDEFGHIJKLMNOPQRSTUVWXY", "ABCDEFGHIJKLMNOPQRST" },
        { "ABCDEFGHIJKLMNOPQRST", "ABCDEFGHIJKLMNOPQRST" },
        { "", "Rook" },
        { "   ", "Rook" },
        { "ABCDEFGHIJKLMNOPQRS\U0001F600xyz", "ABCDEFGHIJKLMNOPQRS" },
        { "ABCDEFGHIJKLMNOPQRSe\u0301", "ABCDEFGHIJKLMNOPQRS" },
        { "ABCDEFGHIJKLMNOPQ\U0001F44D\U0001F3FD", "ABCDEFGHIJKLMNOPQ" },
    };

    /// <summary>
    /// The limit counts UTF-16 units, but the cut never splits a visible character. Nineteen
    /// letters and an emoji of two units make 21, so the whole emoji goes and 19 letters stay. The
    /// same holds for a letter with a combining accent, and for a hand with a skin tone, which
    /// takes four units and leaves 17 letters.
    /// </summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void The_name_keeps_twenty_characters_and_a_blank_one_keeps_the_old_name(string typed, string kept)
    {
        Velmora._NickNamePlayer = "Rook";
        var window = Open();
        // The engine's field already stops typing at its limit; a text put in from code still has to be cut.
        window.inputFieldName!.characterLimit = 0;
        window.inputFieldName.SetTextWithoutNotify(typed);
        window.inputFieldName.DeactivateInputField();
        window.HandleInput(typed);

        Assert.Equal(kept, Velmora._NickNamePlayer);
        Assert.Equal(kept, window.inputFieldName.text);
        // No player id is set in this test, so the rename stays local and no message goes out.
        Assert.Empty(Sent);
    }

    [Fact]
    public void An_emoji_typed_at_the_name_limit_never_stops_the_window_from_saving_and_closing()
    {
        var window = Open();
        var field = window.inputFieldName!;
        // Nineteen characters leave room for one more unit, while the emoji needs two. It must be
        // turned away whole: Backspace then removes an n and 18 remain, whereas half an emoji in
        // the field would leave 19.
        field.SetTextWithoutNotify(new string('n', 19));
        field.ActivateInputField();
        Input.Type("\U0001F600");
        Host.Step();
        Input.Press(KeyCode.Backspace);
        Host.Step();
        Input.Release(KeyCode.Backspace);
        // Return ends the edit, which sets the name; closing then writes it to the save, where the
        // last check finds it.
        Input.Press(KeyCode.Return);
        Host.Step();
        Input.Release(KeyCode.Return);
        window._Close();
        Host.Step(2);

        Assert.False(window.Alive());
        Assert.Equal(new string('n', 18), Velmora._NickNamePlayer);
        Assert.Equal(new string('n', 18), SPlayerPrefs.GetString("_NickNamePlayer", ""));
    }

    [Fact]
    public void Ending_the_edit_typed_in_the_field_renames_and_tells_the_server_when_online()
    {
        var window = Open();
        // With a player id set, a rename is also sent to the server.
        WebManager.playerId = 42;
        var field = window.inputFieldName!;
        field.SetTextWithoutNotify("");
        field.ActivateInputField();
        // The quotes in the name check that they are escaped in the JSON message.
        Input.Type("Ann \"A\"");
        Host.Step();
        Input.Press(KeyCode.Return);
        Host.Step();

        Assert.Equal("Ann \"A\"", Velmora._NickNamePlayer);
        var frame = Assert.Single(Sent);
        // The first byte of the message is its type and the rest is UTF-8 JSON, with the player id
        // in i and the new name in n.
        Assert.Equal(CanvasSetup.NickNameType, frame[0]);
        Assert.Equal("{\"a\":\"s\",\"i\":42,\"n\":\"Ann \\\"A\\\"\"}", Encoding.UTF8.GetString(frame, 1, frame.Length - 1));
    }

    [Theory]
    [InlineData("desktop", CursorLockMode.Locked, false)]
    [InlineData("mobile", CursorLockMode.None, true)]
    public void While_open_the_game_pauses_with_a_free_cursor_and_closing_saves_and_locks_it_again_off_phones(string device,
        CursorLockMode lockAfter, bool visibleAfter)
    {
        Velmora._Device = device;
        var window = Open();
        // Locks the cursor behind the open window's back: one frame must free it again, so the
        // window has to do this while it is open and not just on opening.
        Cursor.lockState = CursorLockMode.Locked;
        Host.Step();
        Assert.True(Velmora._GamePause);
        Assert.Equal((CursorLockMode.None, true), (Cursor.lockState, Cursor.visible));
        Assert.Equal(Time.time, Velmora._ClickUiTime);
        Assert.Contains(window.gameObject, Velmora._openedWindows);

        // Changes a setting so that there is a new value to look for in the save after closing.
        window._SensPlus();
        window._Close();
        Host.Step();

        Assert.False(Velmora._GamePause);
        // On desktop the cursor goes back to locked and hidden; on mobile it stays free and
        // visible.
        Assert.Equal((lockAfter, visibleAfter), (Cursor.lockState, Cursor.visible));
        Assert.Empty(Velmora._openedWindows);
        Assert.Null(CanvasSetup.instance);
        Assert.False(window.gameObject.Alive());
        Assert.Equal(1.1f, SPlayerPrefs.GetFloat("_Setup_Sensitivity", 0f), 5);
    }

    [Fact]
    public void Escape_closes_and_saves()
    {
        var window = Open();
        window._ChangeAutoShoot();
        Input.Press(KeyCode.Escape);
        Host.Step();
        Input.Release(KeyCode.Escape);
        Host.Step(2);

        Assert.Null(CanvasSetup.instance);
        Assert.False(Velmora._GamePause);
        // The flag is stored as a number, and the default of -1 tells a missing key from a saved
        // "off".
        Assert.Equal(1, SPlayerPrefs.GetInt("_AutoShoot", -1));
    }

    [Fact]
    public void Each_tab_button_shows_only_its_own_page()
    {
        var window = Open();
        // The common page comes last because it is already showing when the window opens; pressed
        // first, its button would prove nothing.
        var tabs = new (Action Press, GameObject Page)[]
        {
            (window._TabWeaponChange, window._TabWeapon!), (window._TabOthersChange, window._TabOthers!),
            (window._TabBluestackChange, window._TabBluestack!), (window._TabCommonChange, window._TabCommon!),
        };
        foreach (var (press, page) in tabs)
        {
            press();
            // Compares the full list of active pages, so a page left open and a page that failed
            // to open are both caught.
            Assert.Equal(new[] { page }, tabs.Select(t => t.Page).Where(p => p.activeSelf));
        }
    }

    [Fact]
    public void Without_the_other_tab_its_button_is_hidden()
    {
        // Has to be set before Open, as the button is checked right after the window comes up.
        SetupMain._SetupTabOther = false;
        Assert.False(Open().ButtonOther!.activeSelf);
    }

    [Fact]
    public void Main_menu_saves_and_changes_scene_behind_the_loading_overlay()
    {
        var window = Open();
        Velmora._NickNamePlayer = "Rook";
        // The flag and the save are checked before a frame runs, so both must be done within this
        // call; the overlay is looked for one frame later.
        window._MainMenu();

        Assert.True(Velmora._ChangingScene);
        Assert.Equal("Rook", SPlayerPrefs.GetString("_NickNamePlayer", ""));
        Host.Step();
        Assert.NotNull(GameObject.Find("LoadingCanvas"));
    }
}
