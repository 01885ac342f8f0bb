/*
 * Drives the chat from received frames to what the player sees, and from the input field to what
 * is sent. An incoming line waits in the chat panel's queue, moves to the feed at one line a
 * frame, and is then also recorded in the static history that the history window lists. The
 * constructor gives the panel a feed object to fill and registers the nicknames the tests rely on.
 * Windows report themselves through Velmora's list of open windows and its pause flag, which the T
 * key and sending tests check. Frames pass only when a test steps the host, so the order of
 * Receive and Step matters.
 */
using Engine.Input;
using Engine.UI;
using Game.Core;
using Game.Online;
using Game.UI;
using Wire;

namespace Game.Tests.Online.World;

/// <summary>The chat feed on the HUD, the chat icon, the status line and the history window where lines are written.</summary>
public class ChatTests : OnlineTest
{
    /// <summary>
    /// Parent of the shown lines; its child order is the display order, so the first child is the
    /// top line.
    /// </summary>
    private readonly Transform _feed;

    public ChatTests()
    {
        _feed = new GameObject("Feed").transform;
        Chat._Transform = _feed;
        Velmora._NickNamePlayer = "Me";
        // Ids 8 to 11 get names here, while 12 stays unnamed so that the fallback for an unknown
        // sender can be tested.
        foreach (var (id, name) in new[] { (8, "Ann"), (9, "Bea"), (10, "Cid"), (11, "Dan") })
            Receive(FrameType.NickName, "{\"a\":\"s\",\"i\":" + id + ",\"n\":\"" + name + "\"}");
    }

    private string[] Shown() => _feed.children.Select(c => c.GetComponent<ChatItem>()!._Text!.text).ToArray();

    /// <summary>
    /// Callers step the host once after this and before using the window, so that the new object
    /// has had a frame to start.
    /// </summary>
    private static CanvasDialogsHistory OpenHistory()
    {
        var window = EngineObject.Instantiate(Resources.Load(WebChatIco.HistoryTemplate)!).GetComponent<CanvasDialogsHistory>()!;
        return window;
    }

    [Fact]
    public void Lines_arriving_together_show_one_a_frame_newest_on_top_and_go_after_twenty_seconds()
    {
        Receive(FrameType.Chat, "{\"n\":\"Ann\",\"m\":\"one\",\"i\":8}");
        Receive(FrameType.Chat, "{\"n\":\"Bea\",\"m\":\"two\",\"i\":9}");
        Receive(FrameType.Chat, "{\"n\":\"Cid\",\"m\":\"three\",\"i\":10}");

        Host.Step();
        Assert.Equal(["Ann: one"], Shown());
        Host.Step(2);
        Assert.Equal(["Cid: three", "Bea: two", "Ann: one"], Shown());
        // The history runs oldest first, the reverse of the feed.
        Assert.Equal(["Ann: one", "Bea: two", "Cid: three"], CanvasDialogsHistory._History);

        Host.RunFor(1f);
        Receive(FrameType.Chat, "{\"n\":\"Dan\",\"m\":\"four\",\"i\":11}");
        // The first three lines are now about 19.9 seconds old, just under the limit; the next 0.2
        // seconds take them past twenty, while the fourth line is only about 19 seconds old and
        // stays.
        Host.RunFor(18.9f);
        Assert.Equal(4, _feed.childCount);
        Host.RunFor(0.2f);
        Assert.Equal(["Dan: four"], Shown());
    }

    [Fact]
    public void A_line_is_shown_as_plain_text_on_one_line()
    {
        // The doubled backslashes leave the escapes to the JSON parser, so the message really
        // holds a line feed and an escape character. Each is replaced by a space, which leaves
        // "[31m" as harmless visible text.
        Receive(FrameType.Chat, "{\"n\":\"Ann\",\"m\":\"line\\nbreak\\u001b[31m\",\"i\":8}");
        Host.Step();
        Assert.Equal(["Ann: line break [31m"], Shown());
    }

    /// <summary>
    /// The sender id decides the name: 8 is shown as Ann although the frame claims Bob, this
    /// client's own id 5 as Me, and the unnamed 12 as its number. In the last four rows the claimed
    /// name is kept even though 8 is known as Ann.
    /// </summary>
    [Theory]
    [InlineData(8, "Bob", "hi", "Ann: hi")]
    [InlineData(5, "Ann", "hi", "Me: hi")]
    [InlineData(12, "Ann", "hi", "12: hi")]
    [InlineData(8, "#", "8 Died in the fog", "#: 8 Died in the fog")]
    [InlineData(8, "Maniac", "Так тебе и надо!", "Maniac: Так тебе и надо!")]
    [InlineData(8, "Убийца", "Не убежишь!", "Убийца: Не убежишь!")]
    [InlineData(8, "Mörder", "Du entkommst mir nicht!", "Mörder: Du entkommst mir nicht!")]
    public void A_line_shows_the_name_this_client_knows_for_its_sender_unless_the_game_itself_speaks(int sender, string claimed, string text, string shown)
    {
        Receive(FrameType.Chat, "{\"n\":\"" + claimed + "\",\"m\":\"" + text + "\",\"i\":" + sender + "}");
        Host.Step();

        Assert.Equal([shown], Shown());
    }

    [Fact]
    public void A_flood_of_huge_lines_keeps_the_latest_few_each_cut_to_the_length_a_player_can_send()
    {
        var huge = new string('w', 65_000);
        // The loop number leads each text so that the surviving lines can be told apart after
        // cutting. No frame is stepped in between, so nothing leaves the queue.
        for (var i = 0; i < 50; i++) Receive(FrameType.Chat, "{\"n\":\"" + huge + "\",\"m\":\"" + i + huge + "\",\"i\":8}");

        Assert.Equal(ChatPanel.QueueLimit, Chat.messageQueue.Count);
        Assert.All(Chat.messageQueue, line => Assert.Equal(ChatText.MaxLength, line.Text.Length));
        Assert.StartsWith("18", Chat.messageQueue.First().Text);
        Assert.Single(Warnings, w => w.Contains("chat lines", StringComparison.Ordinal));
        Host.Step();
        // The digits "18" use two of the allowed characters, and the name in front does not count
        // toward the length.
        Assert.Equal(["Ann: 18" + new string('w', ChatText.MaxLength - 2)], Shown());
    }

    [Fact]
    public void A_line_arriving_without_a_chat_panel_is_lost()
    {
        // Immediate destruction matters here, because the frame arrives before the next step.
        EngineObject.DestroyImmediate(Chat);
        Receive(FrameType.Chat, "{\"n\":\"Ann\",\"m\":\"one\",\"i\":8}");
        Host.Step();
        // The history list does not exist until a line is added, so null shows that the frame left
        // no trace.
        Assert.Null(CanvasDialogsHistory._History);
    }

    [Fact]
    public void The_history_keeps_the_latest_two_hundred_lines()
    {
        for (var i = 0; i < 250; i++) CanvasDialogsHistory._AddHistory("line " + i);

        Assert.Equal(CanvasDialogsHistory.HistoryLimit, CanvasDialogsHistory._History!.Count);
        // Adding 250 lines with room for 200 drops the oldest 50, numbers 0 to 49.
        Assert.Equal("line 50", CanvasDialogsHistory._History[0]);
        Assert.Equal("line 249", CanvasDialogsHistory._History[^1]);
    }

    /// <summary>
    /// The long row has 43 characters and loses its last three; null and blank input both give an
    /// empty text, which the sending code refuses.
    /// </summary>
    [Theory]
    [InlineData("  hello  ", "hello")]
    [InlineData("a\nb", "a b")]
    [InlineData("0123456789012345678901234567890123456789XYZ", "0123456789012345678901234567890123456789")]
    [InlineData("   ", "")]
    [InlineData(null, "")]
    public void A_line_is_sent_trimmed_on_one_line_and_cut_to_forty_characters(string? typed, string sent) =>
        Assert.Equal(sent, ChatText.Outgoing(typed));

    [Fact]
    public void Online_the_written_line_goes_to_the_room_as_typed_at_send_time_and_is_not_added_here()
    {
        var window = OpenHistory();
        Host.Step();
        // The text is set without raising a change event, so _SendMessage has to read the field
        // itself when it is called.
        window.inputField!.SetTextWithoutNotify("  hi there ");

        window._SendMessage();
        Host.Step();

        Assert.Equal("{\"n\":\"Me\",\"m\":\"hi there\"}", SentText(Sent.FindIndex(f => f[0] == FrameType.Chat)));
        // Both a missing and an empty history pass, since the point is only that sending online
        // records nothing locally.
        Assert.Null(CanvasDialogsHistory._History is { Count: > 0 } ? "added" : null);
        // Sending also closes the window: its object is destroyed, the pause ends and its entry
        // leaves the list of open windows.
        Assert.False(window.gameObject.Alive());
        Assert.False(Velmora._GamePause);
        Assert.Empty(Velmora._openedWindows);
    }

    [Fact]
    public void Offline_the_written_line_is_added_at_once_and_an_empty_one_is_refused()
    {
        // A player id of -1 means offline, so the line goes straight into the history instead of
        // to the room.
        WebManager.playerId = -1;
        var window = OpenHistory();
        Host.Step();
        window.inputField!.SetTextWithoutNotify(new string('x', 50));
        window._SendMessage();
        Host.Step();
        Assert.Equal(["Me: " + new string('x', 40)], CanvasDialogsHistory._History);

        window = OpenHistory();
        Host.Step();
        window.inputField!.SetTextWithoutNotify("   ");
        window._SendMessage();
        Host.Step();
        // The one entry is still the line from the first window; the blank text added nothing.
        Assert.Single(CanvasDialogsHistory._History!);
    }

    [Fact]
    public void The_open_history_window_lists_every_line_and_follows_new_ones()
    {
        CanvasDialogsHistory._AddHistory("old");
        var window = OpenHistory();
        Host.Step();
        Assert.True(Velmora._GamePause);
        Assert.Equal(1, window._Content!.childCount);

        Receive(FrameType.Chat, "{\"n\":\"Ann\",\"m\":\"new\",\"i\":8}");
        // Two frames leave time for the panel to take the line off its queue and for the open
        // window to list it.
        Host.Step(2);

        Assert.Equal(["old", "Ann: new"], window._Content.children.Select(c => c.GetComponent<CanvasDialogsHistoryItem>()!._text!.text));
    }

    [Fact]
    public void The_t_key_opens_the_history_only_while_no_window_is_open_and_once_at_a_time()
    {
        var icon = new GameObject("Icon").AddComponent<WebChatIco>();
        Host.Step();
        var blocker = new GameObject("Other window");
        Velmora._openedWindows.Add(blocker);
        Input.Press(KeyCode.T);
        // The key is released and another frame run so that the later press counts as a new one.
        Host.Step();
        Input.Release(KeyCode.T);
        Host.Step();
        Assert.Null(icon._CanvasDialogsHistory);

        Velmora._openedWindows.Remove(blocker);
        Input.Press(KeyCode.T);
        Host.Step();
        Input.Release(KeyCode.T);
        Host.Step();
        var opened = icon._CanvasDialogsHistory;
        Assert.NotNull(opened);
        // Calling the opening method directly while the window exists must keep that window and
        // not create a second.
        icon._ShowDialogChat();
        Assert.Same(opened, icon._CanvasDialogsHistory);
    }

    [Fact]
    public void Without_the_chat_icon_setting_the_icon_is_hidden()
    {
        // The setting has to be off before the icon gets its first frame, when it hides its own
        // object.
        SetupWeb.ChatIcon = false;
        var icon = new GameObject("Icon").AddComponent<WebChatIco>();
        Host.Step();
        Assert.False(icon.gameObject.activeSelf);
    }

    [Fact]
    public void The_status_line_shows_id_leadership_players_and_ping()
    {
        WebManager.playerId = -1;
        var line = new GameObject("Status").AddComponent<Text>();
        new GameObject("Status text").AddComponent<WebTestCanvas>()._Text = line;
        Host.Step();
        Assert.Equal("ID: -1 | Leader: False | PlayersOnline: 0 | Ping: 0ms", line.text);

        WebManager.playerId = 5;
        WebManager._isLeader = true;
        WebManager.Ping = 42;
        // The count comes from the received list, which names 8 and 9 but not this client's own id
        // 5.
        Receive(FrameType.PlayerState, "{\"players\":[{\"i\":8},{\"i\":9}]}");
        Host.Step();
        Assert.Equal("ID: 5 | Leader: True | PlayersOnline: 2 | Ping: 42ms", line.text);
    }
}
