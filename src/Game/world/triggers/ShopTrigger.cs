namespace Game.World;

/// <summary>A marker designers put on scene objects; it has no behaviour of its own.</summary>
public class ShopTrigger : Behaviour;
