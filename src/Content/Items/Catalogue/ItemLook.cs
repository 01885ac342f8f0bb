namespace Content.Items.Catalogue;

/// <summary>
/// How an item of the catalogue is made: its model, the units a pick-up gives, its price, whether the backpack offers
/// its use, whether walking into it picks it up, whether traders buy it, a firearm's weapon data and muzzle, and
/// how it sits in the hand when it needs a place of its own.
/// </summary>
public sealed record ItemLook(string Name, ModelPart[] Model)
{
    public int Count { get; init; } = 1;
    public int Price { get; init; }
    public bool Use { get; init; } = true;
    public bool Trigger { get; init; }
    public bool Trade { get; init; } = true;
    public FirearmData? Firearm { get; init; }
    public Vector3 Muzzle { get; init; }
    /// <summary>Offset and turn of a held copy from the hand's mount point, for an item too big to hold by its origin.</summary>
    public (Vector3 Position, Vector3 Rotation)? InHand { get; init; }
}
