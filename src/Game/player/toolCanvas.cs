namespace Game.Player;

/// <summary>Base of the HUDs of held tools; putting the tool away calls <see cref="_Destroy"/>.</summary>
public class toolCanvas : Behaviour
{
    public virtual void _Destroy() { }
}
