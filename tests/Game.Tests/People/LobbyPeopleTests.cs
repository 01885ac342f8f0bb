/*
 * Follows the lobby's characters along their routes and compares the places they reach with the
 * points in LobbyPeople. The constructor boots the lobby and closes its info window, without which
 * nobody would move. The tests then run the game within a time limit and note who came within two
 * units of which point, leaving height out through Flat.
 */
using Content.People;
using Game.Bots;
using Game.Tests.Core;

namespace Game.Tests.People;

/// <summary>The lobby's people as a player finds them on arriving in the lobby.</summary>
public class LobbyPeopleTests : GameTestBase
{
    public LobbyPeopleTests()
    {
        Boot(Content.Levels.LobbyScene.Name);
        // The window must exist before it can be closed, so the lobby gets a second to open it.
        Host.RunFor(1f);
        // The lobby greets the player with its info window, which pauses everyone until he closes it.
        EngineObject.FindObjectOfType<Game.Levels.CanvasDnLobbyInfo>()!._Close();
        Host.Step();
    }

    [Fact]
    public void The_courier_walks_his_round_in_order_and_starts_it_again_with_his_apprentice_behind()
    {
        var courier = GameObject.Find("Courier")!.transform;
        var apprentice = GameObject.Find("Apprentice")!.transform;
        var visited = new List<int>();
        var farthestApart = 0f;
        // At most 150 seconds at 60 frames each. One visit more than the route has points is a
        // full round plus the return to where it began.
        for (var step = 0; step < 150 * 60 && visited.Count < LobbyPeople.CourierRoute.Length + 1; step++)
        {
            Host.Step();
            var near = Array.FindIndex(LobbyPeople.CourierRoute, p => Vector3.Distance(Flat(p), Flat(courier.position)) < 2f);
            // The courier is near a point for many frames on end, so a point is added only when it
            // differs from the last one noted.
            if (near >= 0 && (visited.Count == 0 || visited[^1] != near)) visited.Add(near);
            farthestApart = MathF.Max(farthestApart, Vector3.Distance(courier.position, apprentice.position));
        }
        var n = LobbyPeople.CourierRoute.Length;
        Assert.Equal(n + 1, visited.Count);
        // The round may be joined at any point but must go up by one and wrap at the end: with
        // four points, 2, 3, 0, 1, 2 passes.
        Assert.All(visited.Zip(visited.Skip(1)), pair => Assert.Equal((pair.First + 1) % n, pair.Second));
        Assert.True(farthestApart < 6f, $"the apprentice fell {farthestApart} behind");
    }

    [Fact]
    public void The_regulars_stroll_about()
    {
        var regulars = EngineObject.FindObjectsOfType<BotAnyWalk>();
        Assert.Equal(LobbyPeople.RegularStarts.Length, regulars.Length);
        // ToArray reads the positions now. Left lazy, the query would read them after the run and
        // find that nobody had moved.
        var starts = regulars.Select(r => r.transform.position).ToArray();
        Host.RunFor(15f);
        Assert.All(regulars.Zip(starts), pair => Assert.True(Vector3.Distance(pair.First.transform.position, pair.Second) > 2f));
    }

    [Fact]
    public void The_guard_patrols_the_marked_points()
    {
        var guard = GameObject.Find("LobbyGuard")!.GetComponent<SolderBot>()!;
        Host.Step(2);
        Assert.Equal(LobbyPeople.GuardPatrol.Length, guard._Waypoints.Count(w => w.GetComponent<ClassPoints0>() is not null));
        // A set, because neither the order of the points nor repeated visits matter here, only
        // that each was reached within 90 seconds.
        var reached = new HashSet<int>();
        for (var second = 0; second < 90 && reached.Count < LobbyPeople.GuardPatrol.Length; second++)
        {
            Host.RunFor(1f);
            var near = Array.FindIndex(LobbyPeople.GuardPatrol, p => Vector3.Distance(Flat(p), Flat(guard.transform.position)) < 2f);
            if (near >= 0) reached.Add(near);
        }
        Assert.Equal(LobbyPeople.GuardPatrol.Length, reached.Count);
    }

    private static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);
}
