/*
 * Declares no members, so fuelCanister behaves as CatalogueItem makes it.
 */
namespace Game.World;

public class fuelCanister : CatalogueItem;
