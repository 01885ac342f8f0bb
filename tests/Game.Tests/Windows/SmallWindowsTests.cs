/*
 * Checks three small pieces of interface: the text and marks of the achievements list, the pointer
 * that leads to a target on or off the screen, and the window that skips the dressing room. The
 * achievement tests need only the services, the pointer tests run in the chapter because they need
 * its main camera, and the skip tests boot the dressing room scene.
 */
using Content.Dressing;
using Content.Windows;
using Engine.Rendering;
using Game.Core;
using Game.I18n;
using Game.Tests.SceneFlow;
using Game.UI;

namespace Game.Tests.Windows;

/// <summary>The achievements lines, the screen-edge pointer and the skip window.</summary>
public class SmallWindowsTests : SceneFlowTest
{
    /// <summary>Progress, target, completed, and what the line adds after the title.</summary>
    [Theory]
    [InlineData(3, 10, false, " (3/10)")]
    [InlineData(10, 10, true, "")]
    [InlineData(0, 1, false, "")]
    [InlineData(0, 100, false, " (0/100)")]
    public void An_achievement_line_shows_its_progress_until_completed(int count, int max, bool completed, string suffix)
    {
        // The rows set two rules apart: a target of 1 gets no counter even while unfinished, and a
        // completed achievement loses its counter whatever the target.
        BootServices();
        var achievement = new Achivments { _IDtranslate = 26, _Count = count, _CountMax = max, _Completed = completed };
        Assert.Equal(Translate.Text(26) + suffix, CanvasAchivementsItem.Line(achievement));
    }

    [Fact]
    public void The_achievements_list_has_a_line_per_achievement_with_the_mark_on_completed_ones()
    {
        BootServices();
        // Set before the list is created, because the lines take their marks from the achievements
        // as they are built.
        Velmora._Achivments![0]._Completed = true;
        var list = EngineObject.Instantiate(Resources.Load(WindowTemplates.AchievementsTemplate)!).GetComponent<CanvasAchivements>()!;
        Host.Step();

        var lines = list._Content!.children.Select(c => c.GetComponent<CanvasAchivementsItem>()!).ToList();
        Assert.Equal(Velmora._Achivments.Count, lines.Count);
        Assert.True(lines[0]._Complete!.activeSelf);
        // Each remaining line is matched to the achievement at its own index, so the lines must
        // keep the order of the list.
        Assert.All(lines.Skip(1), l => Assert.Equal(Velmora._Achivments[lines.IndexOf(l)]._Completed, l._Complete!.activeSelf));
        Assert.False(Velmora._GamePause);
    }

    /// <summary>
    /// Takes the target in the camera's own frame, where positive Z is ahead and negative X is
    /// left, and returns the pointer after it has had frames to settle.
    /// </summary>
    private CanvasHelpObject Pointer(Vector3 target)
    {
        BootChapter();
        var pointer = EngineObject.Instantiate(Resources.Load(WindowTemplates.PointerTemplate)!).GetComponent<CanvasHelpObject>()!;
        pointer.target = new GameObject("Target");
        var camera = Camera.main!.transform;
        // Turning the offset by the camera's rotation keeps the cases valid whichever way the
        // chapter's camera faces.
        pointer.target.transform.position = camera.position + Vector3.Transform(target, camera.rotation);
        Host.Step(3);
        return pointer;
    }

    [Fact]
    public void A_visible_target_keeps_the_pointer_unturned_over_it()
    {
        var pointer = Pointer(new Vector3(0f, 0f, 10f));
        Assert.Equal(0f, pointer.hintIcon!.rotation);
        // The target is dead ahead, so the icon belongs at the middle of the canvas, with 2 units
        // allowed for drift.
        Assert.InRange(pointer.hintIcon.anchoredPosition.Length(), 0f, 2f);
    }

    [Fact]
    public void A_target_straight_behind_puts_the_pointer_on_the_opposite_edge_turned_toward_it()
    {
        // Ten units behind and two to the left. The small sideways offset decides which edge is
        // right.
        var pointer = Pointer(new Vector3(-2f, 0f, -10f));
        var canvas = Engine.UI.RectTransform.Of(pointer.canvas!.gameObject).rect;
        var position = pointer.hintIcon!.anchoredPosition;
        // Positions count from the canvas centre, so the left edge is minus half the width, drawn
        // in by EdgeInset. The cosine check below accepts a turn within about 45° of 180°.
        Assert.Equal(-(canvas.width / 2f - CanvasHelpObject.EdgeInset), position.X, 1);
        // Turned toward the left edge it sits on.
        Assert.True(MathF.Cos(pointer.hintIcon.rotation * Mathf.Deg2Rad) < -0.7f, $"turned {pointer.hintIcon.rotation}°");
    }

    [Fact]
    public void The_skip_window_shows_its_button_after_a_moment_and_skipping_moves_the_dressing_room_on()
    {
        Boot(SkinsScene.Name);
        Host.Step(2);
        var skip = EngineObject.FindObjectOfType<CanvasSkipPromo>()!;
        // The button must still be hidden after two frames, so that its later appearance shows a
        // real delay.
        Assert.False(skip._ButtonSkip!.activeSelf);
        Host.RunFor(0.5f);
        Assert.True(skip._ButtonSkip.activeSelf);

        skip._Skip();
        Host.Step();
        Assert.Null(EngineObject.FindObjectOfType<CanvasSkipPromo>());
        RunUntilIn(SkinsRoom.NextScene, 2f);
    }

    [Fact]
    public void The_close_event_takes_the_skip_window_away()
    {
        Boot(SkinsScene.Name);
        Host.Step(2);
        EventManager.TriggerEvent(CanvasSkipPromo.CloseEvent);
        Host.Step();
        Assert.Null(EngineObject.FindObjectOfType<CanvasSkipPromo>());
        // Longer than the 2 seconds allowed for the scene change after skipping, so staying put
        // shows that the event only closes the window.
        Host.RunFor(3f);
        Assert.Equal(SkinsScene.Name, ActiveScene);
    }
}
