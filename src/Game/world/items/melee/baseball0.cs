/*
 * Gives baseball0 its own type, with all behaviour inherited from CatalogueItem.
 */
namespace Game.World;

public class baseball0 : CatalogueItem;
