/*
 * Gives knife0 its own type, with all behaviour inherited from CatalogueItem.
 */
namespace Game.World;

public class knife0 : CatalogueItem;
