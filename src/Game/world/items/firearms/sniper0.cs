/*
 * Gives sniper0 its own type, with all behaviour inherited from CatalogueItem.
 */
namespace Game.World;

public class sniper0 : CatalogueItem;
