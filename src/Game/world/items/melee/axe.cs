namespace Game.World;

// An item class is named after its item, lower case and all.
#pragma warning disable CS8981
public class axe : CatalogueItem;
#pragma warning restore CS8981
