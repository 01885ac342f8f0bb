namespace Game.Core;

/// <summary>A main-menu button kept in the layout but switched off before it is ever shown.</summary>
public class HiddenMenuButton : Behaviour
{
    public override void Awake() => gameObject.SetActive(false);

    public void _Click() { }
}
