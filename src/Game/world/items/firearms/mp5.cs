/*
 * Declares no members, so mp5 behaves as CatalogueItem makes it.
 */
namespace Game.World;

public class mp5 : CatalogueItem;
