/*
 * Gives glock_17 its own type, with all behaviour inherited from CatalogueItem.
 */
namespace Game.World;

public class glock_17 : CatalogueItem;
