/*
 * Separate type from fuelCanister, though both only inherit from CatalogueItem.
 */
namespace Game.World;

public class fuelCanisterEmpty : CatalogueItem;
