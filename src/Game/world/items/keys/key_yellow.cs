/*
 * Declares no members, so key_yellow behaves as CatalogueItem makes it.
 */
namespace Game.World;

public class key_yellow : CatalogueItem;
