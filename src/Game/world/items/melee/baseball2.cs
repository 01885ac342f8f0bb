/*
 * Gives baseball2 its own type, with all behaviour inherited from CatalogueItem.
 */
namespace Game.World;

public class baseball2 : CatalogueItem;
