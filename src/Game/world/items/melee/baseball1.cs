/*
 * Declares no members, so baseball1 behaves as CatalogueItem makes it.
 */
namespace Game.World;

public class baseball1 : CatalogueItem;
