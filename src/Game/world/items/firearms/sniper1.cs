/*
 * Declares no members, so sniper1 behaves as CatalogueItem makes it.
 */
namespace Game.World;

public class sniper1 : CatalogueItem;
