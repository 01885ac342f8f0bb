/*
 * Exercises bots on the navigation mesh of the booted chapter, using its BotDummy and the player's
 * shadow agent. Path checks return at once, whereas movement is judged by running the host for a
 * while and comparing positions within a tolerance.
 */
using Content;
using Engine.Navigation;
using Game.Bots;

namespace Game.Tests.Bots;

public class BotsNavigationTests : Player.ChapterTest
{
    private Game.Bots.Bots Dummy => GameObject.Find("BotDummy")!.GetComponent<Game.Bots.Bots>()!;

    /// <summary>
    /// The chimney top is the case that tells a complete path from a partial one: no walkable route
    /// ends there, so the check must refuse it.
    /// </summary>
    public static TheoryData<string, Vector3, bool> Targets => new()
    {
        { "open ground", new Vector3(10f, 0f, -10f), true },
        { "the roof, up the stairs", ChapterScene.HouseCentre + new Vector3(0f, ChapterScene.RoofTop, 0f), true },
        { "the chimney top", ChapterScene.HouseCentre + new Vector3(-2.5f, ChapterScene.RoofTop + 1.2f, 2.5f), false },
    };

    [Theory]
    [MemberData(nameof(Targets))]
    public void A_path_counts_only_when_it_reaches_the_point(string place, Vector3 target, bool complete)
    {
        BootChapter();

        Assert.True(complete == Dummy._CheckPath(target), place);
    }

    [Fact]
    public void The_start_up_gives_the_agent_the_bots_speed()
    {
        BootChapter();

        Assert.Equal(Dummy._ValueSpeed, Dummy._NavMeshAgent!.speed);
    }

    [Fact]
    public void Teleporting_a_walking_bot_to_where_it_stands_stops_it_there()
    {
        BootChapter();
        var bot = Dummy;
        bot._NavMeshAgent!.SetDestination(new Vector3(-4f, 0f, -20f));
        Host.RunFor(0.5f);
        // Proves the bot is really walking; otherwise the standstill checked below would hold even
        // if the teleport left the old destination in force.
        Assert.True(bot._NavMeshAgent.velocity.Length() > 0.5f);

        bot._TeleporteT(bot.transform.position);
        var stopped = bot.transform.position;
        Host.RunFor(1f);

        Assert.True(Vector3.Distance(stopped, bot.transform.position) < 0.05f);
    }

    [Fact]
    public void The_shadow_agent_follows_the_player_over_the_mesh()
    {
        BootChapter();
        Player._SetPosition(new Vector3(0f, 0.05f, -12f));
        var helper = BotHelper.instance!;
        // Sets the agent 12 away from the player, so ending within 1 of him takes a real walk.
        // Height is flattened out of the comparison.
        helper._TeleporteT(new Vector3(0f, 0f, 0f));

        Host.RunFor(4f);

        Assert.True(Vector3.Distance(Vec3.Flat(helper.transform.position), new Vector3(0f, 0f, -12f)) < 1f);
    }
}
