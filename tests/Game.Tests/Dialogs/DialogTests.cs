/*
 * Plays the chapter's dialog in a booted scene by moving the player to its spot and stepping
 * frames. EnterDialog waits for the start and sets the time origin; RunWatching then calls Watch
 * after each frame, which records new bubbles in _bubbles for the tests to check order, side and
 * time. The NullAudioBackend's list of played clips gives the blips. _StateDialog reads 0 before a
 * run, 1 after a full one and 2 after a death.
 */
using Content;
using Engine.Audio;
using Engine.Input;
using Game.Core;
using Game.I18n;
using Game.Tests.Player;
using Game.UI;

// Not Game.Tests.Dialogs: a namespace of that name would hide the Dialogs class from every other test namespace.
namespace Game.Tests.Dialog;

/// <summary>The chapter's walk-in dialog and dialogs set up in it: lines, sides, timing, the held player, blips and the death abort.</summary>
public sealed class DialogTests : ChapterTest
{
    private readonly NullAudioBackend _audio = new();

    public DialogTests() => AudioSystem.Backend = _audio;

    /// <summary>
    /// Inactive objects are included because the dialog's own object is switched off when it ends;
    /// Single also demands exactly one dialog in the scene.
    /// </summary>
    private AnyDialog Dialog => FindObjectsOfTypeAll().Single();

    private static AnyDialog[] FindObjectsOfTypeAll() =>
        EngineObject.FindObjectsOfType<AnyDialog>(includeInactive: true);

    /// <summary>Every bubble that appeared after the dialog started: seconds after the start, side, text.</summary>
    private readonly List<(float At, string Side, string Text)> _bubbles = [];
    /// <summary>
    /// Keeps a bubble that stays up over several frames from being recorded again.
    /// </summary>
    private readonly HashSet<Message> _seen = [];
    private float _start;

    /// <summary>
    /// Places the player half a unit off the spot and allows ten frames for the dialog to start.
    /// The closing Watch records the first line, already up by then, at time 0.
    /// </summary>
    private void EnterDialog(float yaw = 0f)
    {
        Place(ChapterScene.DialogSpot + new Vector3(0f, 1f, -0.5f), yaw);
        Host.RunUntil(() => Dialogs._isShowDialog, 10);
        Assert.True(Dialogs._isShowDialog);
        _start = Time.time;
        Watch();
    }

    /// <summary>
    /// _SendText is read through the type, not the bubble, so it must be taken in the frame a
    /// bubble appears, before a later line replaces it.
    /// </summary>
    private void Watch()
    {
        foreach (var message in EngineObject.FindObjectsOfType<Message>())
            if (_seen.Add(message)) _bubbles.Add((Time.time - _start, message.gameObject.name, Message._SendText));
    }

    private void RunWatching(float seconds)
    {
        var end = Time.time + seconds;
        while (Time.time < end)
        {
            Host.Step();
            Watch();
        }
    }

    [Fact]
    public void Three_lines_alternate_from_the_right_every_three_seconds_then_give_the_player_back()
    {
        BootChapter();
        var hud = CanvasControll.instance!;
        EnterDialog();

        Assert.True(Dialog._CameraDialog.Alive());
        Assert.False(Player._Looking);
        Assert.False(hud.gameObject.activeSelf);
        Assert.Equal(ChapterScene.DialogSpot.X, Player.transform.position.X, 3);
        Assert.Equal(ChapterScene.DialogSpot.Z, Player.transform.position.Z, 3);

        // Three lines of 3 seconds end at 9: 8.9 is just short of that, and the further 0.2 passes
        // it.
        RunWatching(8.9f);
        Assert.True(Dialogs._isShowDialog);
        Assert.False(Player._Looking);
        Assert.Equal(
            [("DialogRight", Translate._Translate[0]), ("DialogLeft", Translate._Translate[23]), ("DialogRight", Translate._Translate[42])],
            _bubbles.Select(b => (b.Side, b.Text)));
        Assert.Equal([0f, 3f, 6f], _bubbles.Select(b => MathF.Round(b.At, 1)));

        RunWatching(0.2f);
        Assert.False(Dialogs._isShowDialog);
        Assert.True(Player._Looking);
        Assert.True(hud.gameObject.activeSelf);
        Assert.False(Dialog.gameObject.activeSelf);
        Assert.False(Dialog._CameraDialog.Alive());
        Assert.Equal(1, Dialog._StateDialog);
    }

    [Fact]
    public void The_held_player_does_not_walk_away_and_keeps_facing_the_dialog_heading_after_it()
    {
        BootChapter();
        // Entering 140 degrees off the dialog's heading makes a swing back to the old one show in
        // the last check.
        EnterDialog(yaw: 140f);
        Hold(2f, KeyCode.W, KeyCode.D);
        Assert.Equal(ChapterScene.DialogSpot.X, Player.transform.position.X, 2);
        Assert.Equal(ChapterScene.DialogSpot.Z, Player.transform.position.Z, 2);

        Host.RunUntil(() => !Dialogs._isShowDialog, 800);
        Host.Step(30);
        // The look keeps the heading it was given at the spot instead of swinging back to the old one.
        Assert.Equal(0f, Quat.ToEuler(Player.transform.rotation).Y % 360f, 1);
    }

    /// <summary>
    /// The count is the length divided by four, rounded down: 11 characters give 2 blips, at 0 and
    /// 0.3 seconds, 8 also give 2, and 3 give none.
    /// </summary>
    [Theory]
    [InlineData("Eleven char", new[] { 0f, 0.3f })]
    [InlineData("abc", new float[0])]
    [InlineData("abcdefgh", new[] { 0f, 0.3f })]
    public void A_line_plays_one_blip_per_four_characters_three_tenths_apart(string line, float[] expected)
    {
        BootChapter();
        // The wording is overwritten and the dialog cut down to this entry before it starts, so
        // the blips heard belong to this line alone.
        Translate._Translate[0] = line;
        Dialog.translateDialogs = [0];
        EnterDialog();
        var shownAt = Time.time;
        RunWatching(2f);

        var blips = _audio.Played.Where(p => DialogVoice.Blips.Contains(p.Clip)).Select(p => MathF.Round(p.Time - shownAt, 1));
        Assert.Equal(expected, blips);
    }

    [Fact]
    public void Dying_cuts_the_dialog_short_and_it_replays_from_the_first_line_once_he_is_back()
    {
        BootChapter();
        EnterDialog();
        RunWatching(4f);
        Velmora._StatePlayer = StatePlayerConst._Death;
        Host.Step();

        Assert.False(Dialogs._isShowDialog);
        Assert.False(Dialog._CameraDialog.Alive());
        Assert.True(Player._Looking);
        Assert.True(Dialog._Fx!.activeSelf);
        Assert.Equal(2, Dialog._StateDialog);
        // Four seconds showed the lines due at 0 and 3; six more would bring out the third if the
        // abort had left the sequence running.
        RunWatching(6f);
        Assert.Equal(2, _bubbles.Count);
        Assert.True(Dialog.gameObject.activeSelf);

        Velmora._StatePlayer = StatePlayerConst._Norm;
        Host.Step();
        Assert.Equal(0, Dialog._StateDialog);
        // Moving him away first makes the next EnterDialog a fresh entry into the spot.
        Place(new Vector3(0f, 1f, 0f));
        Host.Step(5);
        // _seen is left alone, so a bubble from the first run cannot pass for one of the second.
        _bubbles.Clear();
        EnterDialog();
        RunWatching(0.5f);
        Assert.False(Dialog._Fx!.activeSelf);
        Assert.Equal(("DialogRight", Translate._Translate[0]), (_bubbles[0].Side, _bubbles[0].Text));
    }

    [Theory]
    [InlineData(StatePlayerConst._Hide)]
    [InlineData(StatePlayerConst._Death)]
    public void Walking_in_while_not_in_the_normal_state_starts_nothing(string state)
    {
        BootChapter();
        Velmora._StatePlayer = state;
        Place(ChapterScene.DialogSpot + new Vector3(0f, 1f, -0.5f));
        Host.Step(10);
        Assert.False(Dialogs._isShowDialog);
        Assert.Equal(0, Dialog._StateDialog);
        Assert.Empty(EngineObject.FindObjectsOfType<Message>());
    }

    [Fact]
    public void Stopping_by_hand_works_only_while_a_dialog_runs()
    {
        BootChapter();
        // With no dialog running this must change nothing, which _Fx staying active shows.
        Dialog._StopDialogs();
        Assert.True(Dialog._Fx!.activeSelf);
        EnterDialog();
        RunWatching(0.5f);
        Dialog._StopDialogs();
        Host.Step();
        Assert.False(Dialogs._isShowDialog);
        Assert.False(Dialog._CameraDialog.Alive());
        Assert.True(Player._Looking);
        Assert.True(Player.m_CharacterController!.enabled);
        // Ten seconds is longer than the whole nine-second dialog, so a second bubble would appear
        // if the lines still ran.
        RunWatching(10f);
        Assert.Single(_bubbles);
        // The dialog stays in the scene: only an ended dialog goes away.
        Assert.True(Dialog.gameObject.activeSelf);
    }
}
