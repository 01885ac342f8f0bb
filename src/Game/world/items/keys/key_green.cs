/*
 * Declares no members, so key_green behaves as CatalogueItem makes it.
 */
namespace Game.World;

public class key_green : CatalogueItem;
