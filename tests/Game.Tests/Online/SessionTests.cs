/*
 * Runs a live WebManager on simulated frames and checks what it does on its own: asking for the
 * time, pinging, applying a revive and keeping a single instance. Two clocks are involved: Host
 * advances the frame time behind the intervals, while _now stands for the wall clock behind the
 * server time estimate and moves only when a test sets it. The constructor's order matters, as the
 * manager must have started before its writer is replaced.
 */
using Engine.Platform;
using Game.Core;
using Game.Online;
using Wire;

namespace Game.Tests.Online;

/// <summary>The manager's own frame work (revive, clock requests, ping) and its clock estimate, with the socket held back.</summary>
public class SessionTests : OnlineTest
{
    private static readonly DateTime Noon = new(2026, 12, 30, 12, 34, 56, DateTimeKind.Utc);
    private DateTime _now = Noon;

    public SessionTests()
    {
        // The delegate reads the field on each call, so assigning _now later moves the clock.
        WallClock.Source = () => _now;
        new GameObject("Events").AddComponent<EventManager>()._Initialization();
        new GameObject("Online").AddComponent<WebManager>();
        // The manager starts, then the socket client it adds; only then is the client's writer replaced.
        Host.Step(2);
        WebManager._socketSend = Sent.Add;
    }

    private IEnumerable<byte> SentTypes => Sent.Select(frame => frame[0]);

    [Fact]
    public void Before_any_time_reply_the_estimate_is_the_local_clock_and_after_one_it_runs_on_from_the_server_clock()
    {
        Assert.Equal(56, WebManager.GetServerTimeInSeconds());
        Assert.Equal("30-12-34", WebManager.GetServerTimeDayHourMinute());

        WebManager._Dispatch(ServerClock.ToFrame(new DateTime(2027, 1, 5, 7, 3, 0, DateTimeKind.Utc)));
        _now = Noon.AddSeconds(4.5);

        // The reply read 7:03:00 and 4.5 seconds have passed since, which is cut to 4 whole
        // seconds.
        Assert.Equal(4, WebManager.GetServerTimeInSeconds());
        Assert.Equal("5-7-3", WebManager.GetServerTimeDayHourMinute());
    }

    [Fact]
    public void The_time_is_asked_for_every_two_seconds_until_a_six_field_reply_arrives()
    {
        Host.RunFor(4.5f);
        Assert.Equal(2, SentTypes.Count(t => t == FrameType.Time));

        // With five fields the reply is refused: serverTime stays unset and a third request
        // follows at about six seconds. Only the full reply below ends the asking.
        WebManager._Dispatch(TextFrame.Write(FrameType.Time, "2026#12#30#12#34"));
        Host.RunFor(2.1f);
        Assert.Equal(3, SentTypes.Count(t => t == FrameType.Time));
        Assert.Equal(DateTime.MinValue, WebManager.serverTime);

        WebManager._Dispatch(ServerClock.ToFrame(Noon));
        Host.RunFor(4.5f);
        Assert.Equal(3, SentTypes.Count(t => t == FrameType.Time));
    }

    [Fact]
    public void A_ping_goes_out_every_three_seconds_and_its_echo_is_measured_at_frame_resolution()
    {
        Host.RunFor(3f);
        Assert.Equal(1, SentTypes.Count(t => t == FrameType.Ping));
        Host.Step(6);
        WebManager._Dispatch([FrameType.Ping]);
        Host.Step();

        // Six steps, the echo and one more step make the measured time seven to nine frames long,
        // since the echo is noticed only in a later frame.
        Assert.InRange(WebManager.Ping, 7 * 1000f / 60f - 1f, 9 * 1000f / 60f);
        Assert.False(WebManager._PingEcho);
        Host.RunFor(3f);
        Assert.Equal(2, SentTypes.Count(t => t == FrameType.Ping));
    }

    [Fact]
    public void Nothing_leaves_the_client_before_it_has_an_id()
    {
        WebManager.playerId = -1;
        // Five seconds would be enough for both a time request and a ping.
        Host.RunFor(5f);
        Assert.Empty(Sent);
    }

    [Theory]
    [InlineData(0, 10, 1)]
    [InlineData(-30, 10, 1)]
    [InlineData(60, 60, 0)]
    public void A_revive_lifts_only_a_dead_player_on_the_next_frame(int lifes, int after, int events)
    {
        var heard = 0;
        EventManager.StartListening("changeLifes", _ => heard++);
        Velmora._LifesFull = lifes;

        // The first revive names another player and the second this client. Both only take effect
        // in the next frame, where health of 0 or below becomes 10 with one event, and a living
        // player's 60 is left alone.
        WebManager._Dispatch(TextFrame.Write(FrameType.Revive, "{\"i\":8}"));
        WebManager._Dispatch(TextFrame.Write(FrameType.Revive, "{\"i\":5}"));
        Assert.Equal(lifes, Velmora._LifesFull);
        Host.Step();

        Assert.Equal((after, events), (Velmora._LifesFull, heard));
    }

    [Fact]
    public void A_second_manager_removes_its_own_object_and_the_first_survives_scene_loads()
    {
        var first = WebManager.instance!;
        var second = new GameObject("Online again").AddComponent<WebManager>();
        Host.Step();

        Assert.False(second.gameObject.Alive());
        Assert.Same(first, WebManager.instance);
        // The duplicate must go before it adds a second socket client.
        Assert.Single(EngineObject.FindObjectsOfType<WebSocketClient>());

        SceneManager.RegisterScene("Tests/Empty", () => { });
        SceneManager.LoadScene("Tests/Empty");
        Host.Step(2);
        Assert.True(first.gameObject.Alive());
    }
}
