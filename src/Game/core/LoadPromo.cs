namespace Game.Core;

/// <summary>Boots a scene that needs the core services but no player, HUD or per-scene resets.</summary>
public class LoadPromo : Behaviour
{
    public override void Start() => gameObject.AddComponent<Velmora>().Start();
}
