namespace Content.People;

/// <summary>Marks a spot where a mushroom may come up.</summary>
public sealed class MushroomSpot : Behaviour;
