/*
 * Declares no members, so key_black behaves as CatalogueItem makes it.
 */
namespace Game.World;

public class key_black : CatalogueItem;
