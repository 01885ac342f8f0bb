namespace Game.Core;

/// <summary>The items this edition loads from its own content folder.</summary>
public static class SetupObjects
{
    private const string EditionObjects = "_Zintra/Objects/";

    public static List<ObjectsReplace> _ObjectsReplace = new[]
    {
        "LightShare", "TrubaUnivers", "FoodZintra", "SpeakerPortableZintMin", "SpeakerPortableZintMax", "Gear0Zintr",
    }.Select(name => new ObjectsReplace { _Name = name, _Path = EditionObjects }).ToList();
}
