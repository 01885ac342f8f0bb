namespace Game.World;

/// <summary>Base of the listeners an interactable object notifies from its <see cref="interactableObject._Events_Action"/>.</summary>
public class interactableObjectEvent : Behaviour
{
    public virtual void _Action() { }
}
