/*
 * Gives chocolateBar01 its own type, with all behaviour inherited from CatalogueItem.
 */
namespace Game.World;

public class chocolateBar01 : CatalogueItem;
