/*
 * Tests a character that walks a route by itself and a trigger zone that alerts bots. The route
 * tests lay a floor and place markers before the walker, whose first frame collects them, and then
 * follow its current goal. The alert tests need no floor: a visitor is moved from 20 units away
 * into the zone, two frames pass, and the bots' states are compared with 666 for alerted and 0 for
 * untouched.
 */
using Engine.Navigation;
using Engine.Physics;
using Game.Bots;

namespace Game.Tests.Bots.SimpleBehaviours;

public class RouteAndAlertTests : SimpleBotsTest
{
    [Fact]
    public void The_automatic_walker_drives_its_character_round_the_route_in_a_loop()
    {
        Floor();
        var route = new[] { new Vector3(8f, 0f, 0f), new Vector3(8f, 0f, 8f), new Vector3(-8f, 0f, 8f) }
            .Select((p, i) => Marker($"route{i}", p)).ToArray();
        foreach (var point in route) point.AddComponent<ClassPoints1>();
        var character = new GameObject("character");
        var controller = character.AddComponent<CharacterController>();
        var walker = character.AddComponent<FPSControllerBot>();
        Host.Step();

        Assert.False(controller.enabled);
        // The test adds no agent itself; it comes with the walker, which also switches the
        // character controller off.
        Assert.Same(character.GetComponent<NavMeshAgent>(), walker._navMeshAgent);
        var order = walker._points.ToList();
        // Both sides are sorted by name because the order in which the walker collects its points
        // is not part of the rule; the expected route below follows the walker's own order.
        Assert.Equal(route.OrderBy(p => p.name), order.OrderBy(p => p.name));
        var visited = new List<Vector3> { walker._pointGo };
        // Ends after five goals or 2400 frames, so a walker that gets stuck fails the comparison
        // instead of running forever.
        for (var frame = 0; frame < 60 * 40 && visited.Count < 5; frame++)
        {
            Host.Step();
            if (walker._pointGo != visited[^1]) visited.Add(walker._pointGo);
        }

        // Five goals over three points are needed to see the loop close: after the last point
        // comes the first again, then the second.
        var expected = new[] { 0, 1, 2, 0, 1 }.Select(i => order[i].transform.position);
        Assert.Equal(expected, visited);
    }

    [Fact]
    public void Without_route_points_the_automatic_walker_stays_put()
    {
        Floor();
        var character = new GameObject("character") { transform = { position = new Vector3(3f, 0f, 3f) } };
        var walker = character.AddComponent<FPSControllerBot>();
        Host.RunFor(1f);

        // Without markers the list must exist and be empty; a null would fail here too.
        Assert.Empty(walker._points);
        Assert.True(Flat(character.transform.position, new Vector3(3f, 0f, 3f)) < 0.05f);
    }

    /// <summary>
    /// Listed puts the friendly bot on the zone's own list, Visitor is the tag of whoever enters,
    /// and the three numbers are the states expected afterwards.
    /// </summary>
    public sealed record Alert(bool CallAll, bool Listed, string Visitor, int Enemy, int ListedFriend, int Other);

    /// <summary>
    /// CallAll reaches the enemy and the list reaches the friend, independently of each other. The
    /// friendly bot off the list stays at 0 in each row, and in the last row a visitor that is not
    /// the player sets off nothing.
    /// </summary>
    public static TheoryData<Alert> Alerts => new()
    {
        new Alert(CallAll: true, Listed: false, "Player", Enemy: 666, ListedFriend: 0, Other: 0),
        new Alert(CallAll: false, Listed: true, "Player", Enemy: 0, ListedFriend: 666, Other: 0),
        new Alert(CallAll: true, Listed: true, "Player", Enemy: 666, ListedFriend: 666, Other: 0),
        new Alert(CallAll: true, Listed: true, "Bot", Enemy: 0, ListedFriend: 0, Other: 0),
    };

    [Theory]
    [MemberData(nameof(Alerts))]
    public void The_call_zone_alerts_the_scenes_enemies_and_its_own_bots_when_the_player_enters(Alert alert)
    {
        var enemy = TaggedBot("enemy", "BotEnemy");
        var friend = TaggedBot("friend", "Bot");
        var other = TaggedBot("other", "Bot");
        Zone(alert.CallAll, alert.Listed ? [friend] : []);
        var visitor = Visitor(alert.Visitor);
        Host.Step();

        visitor.transform.position = Vector3.Zero;
        Host.Step(2);

        Assert.Equal((alert.Enemy, alert.ListedFriend, alert.Other), (enemy._State, friend._State, other._State));
    }

    [Fact]
    public void Each_entry_of_the_player_alerts_again()
    {
        var enemy = TaggedBot("enemy", "BotEnemy");
        Zone(callAll: true, []);
        var player = Visitor("Player");
        Host.Step();

        var states = new List<int>();
        for (var entry = 0; entry < 2; entry++)
        {
            player.transform.position = Vector3.Zero;
            Host.Step(2);
            states.Add(enemy._State);
            // Cleared so that the second 666 can only come from the second entry; the move back
            // out below is what makes another entry possible.
            enemy._State = 0;
            player.transform.position = new Vector3(20f, 0f, 0f);
            Host.Step(2);
        }

        Assert.Equal(new[] { 666, 666 }, states);
    }

    private static Game.Bots.Bots TaggedBot(string name, string tag)
    {
        var go = new GameObject(name) { tag = tag };
        return go.AddComponent<Game.Bots.Bots>();
    }

    private static void Zone(bool callAll, Game.Bots.Bots[] listed)
    {
        var go = new GameObject("zone");
        var box = go.AddComponent<BoxCollider>();
        // Centred on the origin, the box reaches 2 units to each side, so a visitor at x 20 starts
        // well outside and one at the origin is inside.
        box.size = new Vector3(4f, 4f, 4f);
        box.isTrigger = true;
        var zone = go.AddComponent<CallEnemyZone>();
        zone._CallAllEnemy = callAll;
        zone._Bots = listed;
    }

    private static GameObject Visitor(string tag)
    {
        var go = new GameObject("visitor") { tag = tag, transform = { position = new Vector3(20f, 0f, 0f) } };
        // The zone notices a visitor through its collider, so without this one no entry would be
        // reported.
        go.AddComponent<BoxCollider>();
        return go;
    }
}
