/*
 * Runs the local player's sender on a bare object and inspects the frames it sends over simulated
 * time. Whether it reports depends on WebManager's room fields: _Room is the wanted room and
 * _RoomReceived the one the server confirmed. While the two differ, room requests accompany the
 * state frames.
 */
using Game.Core;
using Game.Online;
using Wire;

namespace Game.Tests.Online.World;

/// <summary>The local player's reports to the room, with a sender on a plain object standing in for the player.</summary>
public class PlayerSenderTests : OnlineTest
{
    private readonly GameObject _player;

    public PlayerSenderTests()
    {
        _player = new GameObject("Player");
        // -1.005 is sent as -100 hundredths, which shows the truncation in a real frame.
        _player.transform.position = new Vector3(-1.005f, 2f, 3f);
        _player.AddComponent<PlayerSendData>();
        Velmora._LifesFull = 80;
    }

    private int Count(byte type) => Sent.Count(f => f[0] == type);

    [Fact]
    public void Outside_a_room_the_player_reports_nothing()
    {
        // Six seconds exceeds both the state and the health interval, so silence is not just a
        // matter of waiting too briefly.
        Host.RunFor(6f);
        Assert.Empty(Sent);
    }

    [Fact]
    public void In_a_room_the_state_goes_five_times_a_second_and_the_health_every_five_seconds()
    {
        // Equal values mean a confirmed room, so no room request is expected below.
        WebManager._Room = WebManager._RoomReceived = "r";
        Host.RunFor(5.05f);

        // At 60 frames a second a 0.2 s interval takes 13 frames.
        Assert.InRange(Count(FrameType.PlayerState), 22, 26);
        Assert.Equal(1, Count(FrameType.PlayerAction));
        var state = Sent.First(f => f[0] == FrameType.PlayerState);
        // After the type come -100, 200 and 300 hundredths, low byte first, then a zero heading
        // and a zero last field.
        Assert.Equal([2, 0x9C, 0xFF, 200, 0, 0x2C, 0x01, 0, 0, 0], state);
        Assert.Equal("{\"a\":\"lifes\",\"d\":\"{\\\"i\\\":5,\\\"l\\\":80}\"}", SentText(Sent.FindIndex(f => f[0] == FrameType.PlayerAction)));
        Assert.Equal(0, Count(FrameType.Room));
    }

    [Fact]
    public void The_room_request_follows_each_state_until_the_server_confirms_the_room()
    {
        WebManager._Room = "r";
        Host.RunFor(0.5f);
        Assert.Equal(Count(FrameType.PlayerState), Count(FrameType.Room));

        Receive(FrameType.Room, "{\"room\":\"r\"}");
        var asked = Count(FrameType.Room);
        Host.RunFor(1f);
        Assert.Equal(asked, Count(FrameType.Room));
    }

    [Fact]
    public void Destroying_the_sender_lets_the_next_player_get_one()
    {
        WebManager.PlayerSendDataScript = true;
        EngineObject.Destroy(_player);
        Host.Step();
        Assert.False(WebManager.PlayerSendDataScript);
    }
}
