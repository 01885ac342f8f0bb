/*
 * Declares no members, so sandwich01 behaves as CatalogueItem makes it.
 */
namespace Game.World;

public class sandwich01 : CatalogueItem;
