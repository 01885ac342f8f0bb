namespace Game.World;

/// <summary>
/// One row of the item catalogue: the class name, its kind and the figures its kind uses. <see cref="Amount"/> is the
/// melee damage or what food, drink and healing add to their counter; the boost is the speed and seconds handed to
/// the player's speed boost (none when the time is 0); <see cref="Category"/> names the ammunition's weapon category.
/// The description is <see cref="DescriptionLiteral"/> followed by the interface texts of
/// <see cref="DescriptionTexts"/>, joined by <see cref="DescriptionJoin"/>.
/// </summary>
public sealed record ItemRow(string Class, ItemKind Kind)
{
    public int Amount { get; init; }
    public float BoostSpeed { get; init; }
    public float BoostTime { get; init; }
    public string Category { get; init; } = "";
    public string DescriptionLiteral { get; init; } = "";
    public int[] DescriptionTexts { get; init; } = [];
    public string DescriptionJoin { get; init; } = "";
    public float HandScale { get; init; } = 1f;
    public Vector3 WebPosition { get; init; }
    public Vector3 WebRotation { get; init; }
    /// <summary>Healing from outside the <see cref="ItemCatalogue.MedGroup"/> clicks at the player instead of the pick-up sound.</summary>
    public bool ClickSound => Kind == ItemKind.Healing && !Class.StartsWith(ItemCatalogue.MedGroup, StringComparison.Ordinal);

    public bool HasBoost => BoostTime > 0f;
}
