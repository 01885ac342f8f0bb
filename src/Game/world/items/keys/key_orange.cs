/*
 * Gives key_orange its own type, with all behaviour inherited from CatalogueItem.
 */
namespace Game.World;

public class key_orange : CatalogueItem;
