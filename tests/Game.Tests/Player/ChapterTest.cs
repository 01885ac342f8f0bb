using Content;
using Engine.Input;
using Game.Core;
using Game.Player;

namespace Game.Tests.Player;

/// <summary>Plays the first chapter headless with scripted keys, mouse and touches.</summary>
public abstract class ChapterTest : PlayerTestBase
{
    protected const float Frame = 1f / 60f;

    protected FPSController Player => Velmora._FPSController ?? throw new InvalidOperationException("no player in the scene");

    protected Vector3 Position => Player.transform.position;

    /// <summary>Opens the chapter on the device and waits until the player stands on the ground at the spawn.</summary>
    protected void BootChapter(string device = "desktop", string? scene = null)
    {
        Velmora._Device = device;
        Input.MoveMouseTo(new Vector2(960f, 540f));
        Boot(scene ?? ChapterScene.Name);
        Host.Step();
        WaitUntilGrounded();
    }

    protected void WaitUntilGrounded(int maxFrames = 600) =>
        Host.RunUntil(() => Player.m_CharacterController!.isGrounded && Player.airTime == 0f, maxFrames);

    /// <summary>Puts the player at a place, facing a heading (degrees about the vertical), as a level script would.</summary>
    protected void Place(Vector3 position, float yaw = 0f)
    {
        Player._SetPosition(position);
        Player.bodyRotationX = yaw;
        Player.transform.rotation = Quat.Euler(0f, yaw, 0f);
    }

    /// <summary>Puts one of the item in the backpack and takes it in hand as the backpack's use button does.</summary>
    protected void TakeInHand(string item)
    {
        Game.UI.BackPack._AddItem(item, 1);
        EngineObject.Instantiate(Resources.Load(Game.World.Objects.TemplateFolder + item)!).GetComponent<Game.World.Objects>()!._ActionInBackpack();
        Host.Step(2);
    }

    protected void Hold(float seconds, params KeyCode[] keys)
    {
        Input.Press(keys);
        Host.RunFor(seconds);
        Input.Release(keys);
    }

    protected void Tap(KeyCode key)
    {
        Input.Press(key);
        Host.Step();
        Input.Release(key);
        Host.Step();
    }
}
