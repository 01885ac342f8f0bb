/*
 * Declares no members, so sawed_gun behaves as CatalogueItem makes it.
 */
namespace Game.World;

public class sawed_gun : CatalogueItem;
