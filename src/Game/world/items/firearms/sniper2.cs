/*
 * Gives sniper2 its own type, with all behaviour inherited from CatalogueItem.
 */
namespace Game.World;

public class sniper2 : CatalogueItem;
