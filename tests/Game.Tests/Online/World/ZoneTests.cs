/*
 * Checks the zones by contact: Zone builds a trigger with the behaviour under test, Walker puts a
 * tagged body inside it, and Host.Step lets the two meet. The outcome is read from the zone's
 * _State and from the static WebManager fields that hold the requested room. Time comes from _now
 * through WallClock.Source, so a test moves the clock by assigning the field. The registered scene
 * consists of one object, "Arrived", whose presence proves that the scene was loaded.
 */
using Engine.Physics;
using Engine.Platform;
using Engine.Rendering;
using Game.Core;
using Game.Online;
using Wire;

namespace Game.Tests.Online.World;

/// <summary>The zones that take a player into a room: the fixed room and the waiting zone that groups by server minute.</summary>
public class ZoneTests : OnlineTest
{
    private const string Scene = "ZoneTarget";
    /// <summary>
    /// Ten seconds before the minute ends, which is why the countdown first reads 10.
    /// </summary>
    private DateTime _now = new(2026, 12, 3, 14, 7, 50, DateTimeKind.Utc);

    public ZoneTests()
    {
        // The lambda reads the field at each call, so later changes to _now reach the zones
        // without setting the source again.
        WallClock.Source = () => _now;
        SceneManager.RegisterScene(Scene, () => new GameObject("Arrived"));
    }

    private static T Zone<T>() where T : Behaviour, new()
    {
        var zone = new GameObject("Zone");
        zone.AddComponent<BoxCollider>().isTrigger = true;
        return zone.AddComponent<T>();
    }

    private static GameObject Walker(string tag, Vector3 at)
    {
        var walker = new GameObject(tag) { tag = tag };
        walker.transform.position = at;
        walker.AddComponent<Rigidbody>().isKinematic = true;
        walker.AddComponent<SphereCollider>().radius = 0.3f;
        return walker;
    }

    [Fact]
    public void A_player_walking_into_a_room_zone_asks_for_its_room_and_loads_its_scene_once()
    {
        var zone = Zone<WebEnterZone>();
        zone._SceneName = Scene;
        // Leftovers of an earlier room. The received room must be cleared as soon as the zone is
        // entered, the leader flag by the time the new scene is up.
        WebManager._RoomReceived = "old";
        WebManager._isLeader = true;
        Walker("Player", Vector3.Zero);

        Host.Step(3);
        Assert.Equal("5_" + Scene, WebManager._Room);
        Assert.Equal("", WebManager._RoomReceived);
        Assert.Equal(1, zone._State);

        Host.RunFor(0.3f);
        Assert.False(WebManager._isLeader);
        Assert.NotNull(GameObject.Find("Arrived"));
    }

    [Fact]
    public void A_bot_in_a_room_zone_starts_nothing()
    {
        var zone = Zone<WebEnterZone>();
        zone._SceneName = Scene;
        Walker("Bot", Vector3.Zero);

        Host.RunFor(1f);

        Assert.Equal(0, zone._State);
        Assert.Equal("", WebManager._Room);
    }

    [Fact]
    public void The_waiting_zone_counts_down_the_server_minute_and_sends_the_player_when_five_seconds_are_left()
    {
        var zone = Zone<WebEnterZoneUniq>();
        (zone._SceneName, zone._Prefix) = (Scene, "north");
        zone._TextMesh = new GameObject("Countdown").AddComponent<TextMesh>();
        Walker("Player", Vector3.Zero);

        Host.Step(3);
        Assert.Equal("10", zone._TextMesh.text);
        Assert.Equal(0, zone._State);

        // From second 50 to 56: four seconds are left, which is inside the last five, so the room
        // is now requested. Its name ends in day, hour and minute, 3-14-7.
        _now = _now.AddSeconds(6);
        Host.Step(2);
        Assert.Equal("4", zone._TextMesh.text);
        Assert.Equal("5_" + Scene + "_north_3-14-7", WebManager._Room);
    }

    [Fact]
    public void Players_waiting_in_one_server_minute_share_a_room_and_the_next_minute_makes_a_new_one()
    {
        var zone = Zone<WebEnterZoneUniq>();
        (zone._SceneName, zone._Prefix) = (Scene, "north");
        // Puts the server six seconds ahead of the local clock. Two seconds later the server is at
        // 14:07:58, still the same minute. Five more make it 14:08:03 while the local clock shows
        // 14:07:57, so the new name proves that the server's minute counts.
        WebManager._Dispatch(ServerClock.ToFrame(new DateTime(2026, 12, 3, 14, 7, 56, DateTimeKind.Utc)));
        var first = zone.RoomName();
        _now = _now.AddSeconds(2);
        Assert.Equal(first, zone.RoomName());

        _now = _now.AddSeconds(5);
        Assert.NotEqual(first, zone.RoomName());
        Assert.EndsWith("_north_3-14-8", zone.RoomName());
    }

    [Theory]
    [InlineData("Player", true)]
    [InlineData("PlayerOnline", false)]
    [InlineData("Bot", false)]
    public void Only_this_player_walking_into_the_waiting_zone_is_told_and_sent(string tag, bool own)
    {
        var zone = Zone<WebEnterZoneUniq>();
        zone._SceneName = Scene;
        // At second 57 the zone is already sending, so whether anything happens depends on the
        // walker's tag alone.
        _now = _now.AddSeconds(7);
        Walker(tag, Vector3.Zero);

        Host.Step(3);

        Assert.Equal(own, EngineObject.FindObjectsOfType<Game.UI.Message>().Any());
        Assert.Equal(own ? 1 : 0, zone._State);
    }
}
