/*
 * Declares no members, so hotdog01 behaves as CatalogueItem makes it.
 */
namespace Game.World;

public class hotdog01 : CatalogueItem;
