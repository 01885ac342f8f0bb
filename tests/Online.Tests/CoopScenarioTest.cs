using System.Globalization;
using Content.Levels;

namespace Online.Tests;

/// <summary>
/// Ann and Bea played through their keyboards and mice against the real local server, from the lobby on. Each step
/// asks the players to do something and then plays both games until they have done it.
/// </summary>
public abstract class CoopScenarioTest(string suffix) : TwoClientsTest(suffix, typeof(LevelSide))
{
    /// <summary>Game seconds a single errand (a walk, a look, a click) may take.</summary>
    protected const float Errand = 40f;

    protected string Server => _server.Address.ToString();

    protected IEnumerable<Client> Both => [_ann, _bea];

    /// <summary>Plays both games until neither player has anything left to do.</summary>
    protected void Done(string what, float gameSeconds = Errand)
    {
        _room.PlayUntil(() => _ann.Call<bool>(nameof(LevelSide.Idle)) && _bea.Call<bool>(nameof(LevelSide.Idle)),
            () => what + " (Ann: " + _ann.Call<string>(nameof(LevelSide.Doing)) + "; Bea: " + _bea.Call<string>(nameof(LevelSide.Doing)) + ")", gameSeconds);
    }

    protected static void WalkTo(Client player, float x, float z) => player.Do(nameof(LevelSide.WalkTo), x, z);

    protected static void Face(Client player, Vector3 at) => player.Do(nameof(LevelSide.Face), at.X, at.Y, at.Z);

    protected bool Together(string room, int level) =>
        Both.All(p => p.Call<string>(nameof(LevelSide.Room)) == room && p.Call<bool>(nameof(LevelSide.InLevel), level))
        && _ann.Call<bool>(nameof(LevelSide.Sees), _bea.Id) && _bea.Call<bool>(nameof(LevelSide.Sees), _ann.Id);

    /// <summary>Where each player is as far as rooms and levels go, for failure messages.</summary>
    protected string Rooms(int level) => string.Join("; ", Both.Select(p =>
        $"{p.Call<string>(nameof(LevelSide.Room))} level {p.Call<int>(nameof(LevelSide.Level))}"
        + $" loaded {p.Call<bool>(nameof(LevelSide.InLevel), level)} sees the other {p.Call<bool>(nameof(LevelSide.Sees), (p == _ann ? _bea : _ann).Id)}"));

    protected bool BothAlive() => Both.All(p => p.Call<int>(nameof(LevelSide.Health)) > 0 && p.Call<string>(nameof(LevelSide.State)) == "normal");

    /// <summary>Both online in the lobby; each closes the information window.</summary>
    protected void BothInLobby()
    {
        _ann.Do(nameof(LevelSide.StartInLobby), Server, "Ann");
        _bea.Do(nameof(LevelSide.StartInLobby), Server, "Bea");
        foreach (var player in Both) player.Do(nameof(LevelSide.CloseLobbyInfo));
        Done("the information windows closed");
    }

    /// <summary>Both walk onto the lobby zone of <paramref name="level"/>, side by side, and wait there for its countdown.</summary>
    protected string WaitTogetherInZone(int level)
    {
        var zone = _ann.Call<string>(nameof(LevelSide.ZoneOf), level).Split('|').Select(v => float.Parse(v, CultureInfo.InvariantCulture)).ToArray();
        WaitForTimeOnTheZone(level);
        WalkTo(_ann, zone[0] - 0.8f, zone[1]);
        WalkTo(_bea, zone[0] + 0.8f, zone[1]);
        Done("both on the zone");
        string room = "";
        _room.PlayUntil(() => (room = _ann.Call<string>(nameof(LevelSide.Room))).Contains("Game0", StringComparison.Ordinal) && Together(room, level),
            () => "both in one room of level " + level.ToString(CultureInfo.InvariantCulture) + ": " + Rooms(level), gameSeconds: 80f);
        return room;
    }

    /// <summary>
    /// Stands until the countdown over the zone of <paramref name="level"/> shows at least 20 s left, as friends who
    /// mean to play together do before they walk over: stepping on in the minute's last seconds, one of them could be
    /// sent before the other arrives and the other a minute later.
    /// </summary>
    protected void WaitForTimeOnTheZone(int level) =>
        _room.PlayUntil(() => _ann.Call<int>(nameof(LevelSide.ZoneCountdown), level) >= 20, "at least 20 s left on the zone's countdown", Errand);

    /// <summary>
    /// A minute standing where the level put them, once the intro is over (and a second to land): both must still be
    /// alive, apart, and where they were put. Where enemies come for them, they stand their ground with the firearm
    /// they own, <paramref name="defendingWith"/>.
    /// </summary>
    protected void StandStillAMinute(string? defendingWith = null)
    {
        _room.PlayUntil(() => Both.All(p => p.Call<bool>(nameof(LevelSide.IntroOver))), "both intros over", Errand);
        _room.Play(1f);
        var placed = Both.Select(Where).ToArray();
        foreach (var player in Both)
        {
            if (defendingWith is null)
            {
                player.Do(nameof(LevelSide.Stand), 60f);
                continue;
            }
            player.Do(nameof(LevelSide.UseFromBackpack), defendingWith);
            player.Do(nameof(LevelSide.Hunt), 60f);
        }
        Done("a minute standing still", 65f);
        Assert.True(BothAlive(), "after a minute standing still: Ann " + Status(_ann) + ", Bea " + Status(_bea));
        Assert.True(Vector3.Distance(placed[0], placed[1]) > 0.7f, "placed apart: Ann " + Status(_ann) + ", Bea " + Status(_bea));
        Assert.All(Both.Select(Where).Zip(placed), moved => Assert.True(Vector3.Distance(moved.First, moved.Second) < 0.1f,
            $"stood still: from {moved.Second} to {moved.First}"));
    }

    /// <summary>
    /// In level 1: takes a tyre off the jeep and fits it on the van, each a timed action held still, from the side
    /// <paramref name="side"/> metres along the vehicles.
    /// </summary>
    protected static void CarryATyre(Client player, float side)
    {
        var jeep = Level1Template.JeepAt + new Vector3(0f, 1f, 0f);
        var van = Level1Template.VanAt + new Vector3(0f, 1.2f, 0f);
        WalkTo(player, jeep.X - 2.5f, jeep.Z + side);
        Face(player, jeep);
        player.Do(nameof(LevelSide.Use));
        player.Do(nameof(LevelSide.Stand), 3.5f);
        player.Do(nameof(LevelSide.UseFromBackpack), "wheel");
        WalkTo(player, van.X + 2.5f, van.Z + side);
        Face(player, van);
        player.Do(nameof(LevelSide.Use));
        player.Do(nameof(LevelSide.Stand), 3.5f);
    }

    protected static Vector3 Where(Client player)
    {
        var at = player.Call<string>(nameof(LevelSide.Position)).Split('|').Select(v => float.Parse(v, CultureInfo.InvariantCulture)).ToArray();
        return new Vector3(at[0], at[1], at[2]);
    }

    protected static string Status(Client player) =>
        player.Call<int>(nameof(LevelSide.Health)).ToString(CultureInfo.InvariantCulture) + " " + player.Call<string>(nameof(LevelSide.State))
        + " at " + player.Call<string>(nameof(LevelSide.Position));
}
