using Engine.Rendering;
using Game.UI;

namespace Game.World;

/// <summary>
/// A world object the player can act on: the controller outlines it when aimed at and calls its action (key E on
/// desktop). Stand-in until interactable objects are built: only the members the player controller and the timed
/// action bar use.
/// </summary>
public class interactableObject : Behaviour
{
    public MeshRenderer? _MeshRenderer;
    public Outline? _Outline;
    public CanvasActionWithTimer? _CanvasActionWithTimer;
    public bool Viewed;

    public virtual void _Action() { }

    public virtual void _ActionWithTimer() { }
}
