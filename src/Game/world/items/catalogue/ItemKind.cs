namespace Game.World;

/// <summary>What an item of the catalogue does when the player acts on it in the world and uses it from the backpack.</summary>
public enum ItemKind
{
    Firearm,
    /// <summary>A firearm that also gets the sniper zoom.</summary>
    SniperRifle,
    Ammunition,
    Melee,
    /// <summary>Held in the hand without a panel: tools, keys, cards, canisters.</summary>
    HeldTool,
    Binoculars,
    Food,
    Drink,
    Healing,
    /// <summary>Money in the world: taken at once, never in the backpack.</summary>
    Coin,
    /// <summary>The backpack's money row; acting on it in the world does nothing.</summary>
    Money,
    /// <summary>Picked up like any item, then tells its listeners.</summary>
    Collectible,
    /// <summary>No effect: a use from the backpack removes one unit.</summary>
    Prop,
}
