/*
 * Covers two components that sit beside a bot: BotsName, which resolves a display name from two
 * static text lists, and BotsPoint, which fills the bot's waypoints from marker objects found by
 * class name. The name is asked for directly, while the waypoints need booted services and one
 * step before they can be read.
 */
using Engine.Rendering;
using Game.Bots;
using Game.I18n;

namespace Game.Tests.Bots;

public class BotsCompanionsTests : Player.PlayerTestBase
{
    [Theory]
    [InlineData(3, -1, "game 3")]
    [InlineData(3, 7, "game 3")]
    [InlineData(-1, 7, "interface 7")]
    [InlineData(-1, -1, "")]
    [InlineData(999, -1, "")]
    public void A_name_is_a_game_text_else_an_interface_text_else_empty(int id, int idTex, string expected)
    {
        // Ten entries per list put 999 out of range, which must give an empty name rather than an
        // exception. When 3 and 7 are both valid, the game text wins.
        Translate._Translate = Enumerable.Range(0, 10).Select(i => $"game {i}").ToList();
        VelmoraTranslateConts._Translate = Enumerable.Range(0, 10).Select(i => $"interface {i}").ToList();
        var name = new GameObject("bot").AddComponent<BotsName>();
        (name._Id, name._IdTex, name._Color) = (id, idTex, Color.red);

        Assert.Equal(expected, name._GetName());
        Assert.Equal(Color.red, name._GetColor());
    }

    [Theory]
    [InlineData(nameof(ClassPoints0), new[] { "p0 a", "p0 b" })]
    [InlineData(nameof(ClassPoints1), new[] { "p1" })]
    [InlineData("NoSuchMarker", new string[0])]
    public void Waypoints_are_every_object_with_the_named_marker_in_scene_order(string className, string[] expected)
    {
        BootServices();
        new GameObject("p0 a").AddComponent<ClassPoints0>();
        new GameObject("p1").AddComponent<ClassPoints1>();
        new GameObject("p0 b").AddComponent<ClassPoints0>();
        var go = new GameObject("bot");
        var bot = go.AddComponent<Game.Bots.Bots>();
        // The class name is set before the step that collects the markers; an unknown name leaves
        // the list empty.
        go.AddComponent<BotsPoint>().className = className;

        Host.Step();

        Assert.Equal(expected, bot._Waypoints.Select(w => w.name));
    }
}
