/*
 * Checks the binoculars: how zooming changes both cameras and the fog, how a bot in view gets
 * marked, and how the normal view returns. The constructor boots a player, fixes the fog distances
 * and stands a dummy bot in front of him. TakeBinoculars puts the item in hand and returns its
 * panel, and _Click on the panel switches the zoom. View captures the affected values so that they
 * can be compared before and after.
 */
using Content;
using Engine.Rendering;
using Game.Core;
using Game.Tests.Items;
using Game.World;

namespace Game.Tests.WorldObjects;

public class BinocularsTests : ItemsTest
{
    private readonly Game.Bots.Bots _dummy;

    public BinocularsTests()
    {
        BootWithPlayer();
        // Known distances, so the changed fog can be worked out: 20 × 1.7 = 34 and 60 × 1.7 = 102.
        RenderSettings.fogStartDistance = 20f;
        RenderSettings.fogEndDistance = 60f;
        // Stands straight ahead, in the centre of the view, where the marking looks.
        _dummy = BotContent.Dummy("Dummy", new Vector3(0f, 0f, 12f), yaw: 180f);
        Host.Step();
    }

    private BinokolCanvas TakeBinoculars()
    {
        Hold("binokol", 1);
        // Spawned far beyond the dummy at 12, so the item itself does not stand between the player
        // and the bot.
        Spawn<Objects>(Objects.TemplateFolder + "binokol", new Vector3(0f, 0f, 40f))._ActionInBackpack();
        Host.Step();
        return BinokolCanvas.instance ?? throw new InvalidOperationException("no binoculars panel");
    }

    private (float, float, float, float, float) View() =>
        (Player._cameraShoot!.fieldOfView, Player._cameraFX!.fieldOfView, Player._cameraShoot.farClipPlane,
            RenderSettings.fogStartDistance, RenderSettings.fogEndDistance);

    [Fact]
    public void Zoomed_the_view_narrows_to_a_third_sees_twice_as_far_and_pushes_the_fog_back_and_a_second_zoom_restores_it_exactly()
    {
        var panel = TakeBinoculars();
        var before = View();

        panel._Click();
        var zoomed = View();
        panel._Click();

        Assert.Equal((before.Item1 / 3f, before.Item2 / 3f, before.Item3 * 2f, 20f * 1.7f, 60f * 1.7f), zoomed);
        // Compared exactly, so the old values have to be remembered. Dividing and multiplying back
        // could leave rounding errors.
        Assert.Equal(before, View());
        Assert.False(Player._cameraMain!.enabled);
        Assert.True(Player._cameraShoot!.enabled);
    }

    [Fact]
    public void A_bot_in_the_centre_of_the_zoomed_view_is_marked_once_for_30_s_and_can_be_marked_again_after()
    {
        var panel = TakeBinoculars();
        // Three frames without zoom show that looking at the bot through unzoomed binoculars does
        // not mark it.
        Host.Step(3);
        Assert.False(_dummy._MarkFx.Alive());

        panel._Click();
        Host.Step();
        // Kept so that the later check can tell one lasting mark from a new one made each frame.
        var mark = _dummy._MarkFx;
        Host.Step(5);

        Assert.True(mark.Alive());
        Assert.Same(mark, _dummy._MarkFx);
        Assert.Single(EngineObject.FindObjectsOfType<GameObject>(), o => o.name == "Diamond");
        // The mark sits above the bot's feet by the height of its navigation agent.
        Assert.Equal(new Vector3(0f, _dummy.GetComponent<Engine.Navigation.NavMeshAgent>()!.height, 0f), mark!.transform.localPosition);
        // Just past the 30 seconds. The zoom is still on, so the bot is marked again within the
        // next frames.
        Host.RunFor(30.2f);
        Assert.False(mark.Alive());
        Host.Step(2);
        Assert.True(_dummy._MarkFx.Alive());
    }

    [Fact]
    public void Looking_at_a_hit_box_that_belongs_to_no_bot_marks_nothing()
    {
        // At 4 units, and enlarged threefold, the pane covers the centre of the view in front of
        // the dummy at 12. The look meets a hit box with no bot behind it.
        var window = Spawn<windowsBreak>(Content.WorldObjects.WorldObjectTemplates.Window, new Vector3(0f, 1f, 4f));
        window.transform.localScale = new Vector3(3f, 3f, 1f);
        var panel = TakeBinoculars();

        panel._Click();
        Host.Step(3);

        Assert.False(_dummy._MarkFx.Alive());
        Assert.DoesNotContain(EngineObject.FindObjectsOfType<GameObject>(), o => o.name == "Diamond");
    }

    [Fact]
    public void A_bot_without_an_agent_is_marked_at_a_standing_height()
    {
        // Both the component and the bot's own reference to it go, so neither can supply a height
        // and the default has to serve.
        EngineObject.DestroyImmediate(_dummy.GetComponent<Engine.Navigation.NavMeshAgent>()!);
        _dummy._NavMeshAgent = null;
        var panel = TakeBinoculars();

        panel._Click();
        Host.Step(2);

        Assert.Equal(BinokolCanvas.DefaultMarkHeight, _dummy._MarkFx!.transform.localPosition.Y);
    }

    [Fact]
    public void Taking_another_item_in_hand_while_zoomed_puts_the_binoculars_away_and_the_normal_view_back()
    {
        var panel = TakeBinoculars();
        var before = View();
        panel._Click();

        Hold("apple", 0);
        Hold("katana", 1);
        Spawn<Objects>(Objects.TemplateFolder + "katana", new Vector3(0f, 0f, 40f))._ActionInBackpack();
        Host.Step();

        // The zoom was never switched off by a click, so putting the binoculars away must restore
        // the view itself.
        Assert.Equal(before, View());
        Assert.False(panel.Alive());
        Assert.Null(BinokolCanvas.instance);
        Assert.IsType<Game.Player.toolWeaponCanvas>(Player._valueTool._toolCanvas);
    }

    [Fact]
    public void A_panel_lost_while_zoomed_still_leaves_the_fog_as_it_was()
    {
        var panel = TakeBinoculars();
        panel._Click();

        // The panel is destroyed directly, without a click or a change of item, so the fog has to
        // be restored as part of its removal.
        EngineObject.Destroy(panel.gameObject);
        Host.Step();

        Assert.Equal((20f, 60f), (RenderSettings.fogStartDistance, RenderSettings.fogEndDistance));
    }
}
