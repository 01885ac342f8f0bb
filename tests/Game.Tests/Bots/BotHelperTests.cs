/*
 * Checks that booting a chapter leaves one shadow agent registered in the static
 * BotHelper.instance, that it moves along when the player is teleported, and that a duplicate
 * gives way without clearing that registration.
 */
using Content;
using Game.Bots;

namespace Game.Tests.Bots;

public class BotHelperTests : Player.ChapterTest
{
    [Fact]
    public void The_spawn_creates_one_shadow_agent_at_the_player_and_teleports_bring_it_along()
    {
        BootChapter();
        var helper = Assert.Single(EngineObject.FindObjectsOfType<BotHelper>());
        Assert.Same(helper, BotHelper.instance);

        Player._SetPosition(new Vector3(5f, 1f, 5f));

        Assert.Equal(new Vector3(5f, 1f, 5f), helper.transform.position);
    }

    [Fact]
    public void A_second_shadow_agent_removes_itself_and_its_end_leaves_the_first_registered()
    {
        BootChapter();
        var first = BotHelper.instance!;

        var second = EngineObject.Instantiate(Resources.Load(BotContent.BotHelperPath)!).GetComponent<BotHelper>()!;
        // The copy removes itself during this step, so it can only be judged afterwards.
        Host.Step();

        Assert.False(second.Alive());
        Assert.Same(first, BotHelper.instance);
    }
}
