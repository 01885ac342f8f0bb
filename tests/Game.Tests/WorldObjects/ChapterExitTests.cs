/*
 * Checks the end of the chapter: the locked gate and the fences keep the player out of the lane,
 * and with the key he can walk through to the win screen. Positions are worked out from the gate's
 * centre, and the lane runs from it toward smaller Z. InTheLane tells whether the player is
 * inside, and the waits of LoadDelay give the doorway time to change the scene.
 */
using Content.Menus;
using Content.WorldObjects;
using Engine.Input;
using Game.Player;
using Game.UI;
using Game.World;
using Game.Tests.Player;
using Content;

namespace Game.Tests.WorldObjects;

/// <summary>The chapter's ending: the lane behind the padlocked gate and its doorway to the win screen.</summary>
public class ChapterExitTests : ChapterTest
{
    /// <summary>In front of the gate on the spawn's side, facing it.</summary>
    private static readonly Vector3 BeforeTheGate = ChapterWorldObjects.GatePosition + new Vector3(0f, 0.05f, 1.2f);

    /// <summary>
    /// Starts half a unit past the gate's centre, so a player pressed against the closed gate does
    /// not count as inside.
    /// </summary>
    private bool InTheLane =>
        Position.Z < ChapterWorldObjects.GatePosition.Z - 0.5f && Position.Z > ChapterWorldObjects.GatePosition.Z - ChapterExit.Depth
        && MathF.Abs(Position.X - ChapterWorldObjects.GatePosition.X) < WorldPlacement.GateHalfWidth;

    private void WalkSouth(float seconds)
    {
        // Placing him where he already stands only turns him toward the lane.
        Place(Position, yaw: ChapterWorldObjects.GateYaw);
        Hold(seconds, KeyCode.W);
    }

    /// <summary>Where the player stands, from the gate's centre, and which way he walks and jumps.</summary>
    public static TheoryData<string, Vector3, float> Approaches => new()
    {
        { "at the locked gate", new Vector3(0f, 0.05f, 1.2f), ChapterWorldObjects.GateYaw },
        { "at the west fence", new Vector3(-2f, 0.05f, -3f), 90f },
        { "at the east fence", new Vector3(2f, 0.05f, -3f), 270f },
        { "at the back fence", new Vector3(0f, 0.05f, -ChapterExit.Depth - 1.2f), 0f },
    };

    [Theory]
    [MemberData(nameof(Approaches))]
    public void The_locked_gate_and_the_fence_keep_the_player_out_of_the_lane(string where, Vector3 offset, float yaw)
    {
        BootChapter();
        Place(ChapterWorldObjects.GatePosition + offset, yaw);
        WaitUntilGrounded();

        // Walking and jumping together tries to climb over as well as push through.
        Hold(3f, KeyCode.W, KeyCode.Space);
        // Had he reached the doorway, the scene would change only after the delay, so the scene
        // check has to wait it out.
        Host.RunFor(EnterRoom.LoadDelay + 0.5f);

        Assert.False(InTheLane, $"{where} the player got into the lane at {Position}");
        Assert.Equal(ChapterScene.Name, SceneManager.GetActiveScene().name);
    }

    [Fact]
    public void With_the_blue_key_in_hand_the_gate_opens_and_the_doorway_behind_it_ends_the_chapter_on_the_win_screen()
    {
        BootChapter();
        var padlock = EngineObject.FindObjectOfType<LockByKey>()!;
        // The padlock's own name is also the name of the item that opens it. The item is added to
        // the backpack first and then taken in hand.
        BackPack._AddItem(padlock._name, 1);
        Resources.Load(Objects.TemplateFolder + padlock._name)!.GetComponent<Objects>()!._ActionInBackpack();
        Place(BeforeTheGate, ChapterWorldObjects.GateYaw);
        WaitUntilGrounded();

        padlock._Action();
        Host.RunFor(LockByKey.HoldSeconds + 0.5f);
        // The swing switches itself off when the gate has finished opening. Walking earlier could
        // run him into the moving gate.
        Host.RunUntil(() => EngineObject.FindObjectOfType<GateSwing>() is { enabled: false }, 600);
        WalkSouth(ChapterExit.Depth / 2f);

        // Checked before the delay runs out, while the player is still in the chapter. Afterwards
        // the win scene has replaced it.
        Assert.True(InTheLane, $"the player stayed at {Position}");
        Host.RunFor(EnterRoom.LoadDelay + 0.5f);
        Assert.Equal(WinContent.SceneName, SceneManager.GetActiveScene().name);
    }
}
