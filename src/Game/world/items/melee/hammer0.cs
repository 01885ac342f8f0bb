/*
 * Declares no members, so hammer0 behaves as CatalogueItem makes it.
 */
namespace Game.World;

public class hammer0 : CatalogueItem;
