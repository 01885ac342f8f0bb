namespace Game.Core;

/// <summary>The shoot camera's recoil shake. Stand-in until the small scene components are built: the firearms call it.</summary>
public class CameraShakeTilt : Behaviour
{
}
