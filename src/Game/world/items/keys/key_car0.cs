/*
 * Gives key_car0 its own type, with all behaviour inherited from CatalogueItem.
 */
namespace Game.World;

public class key_car0 : CatalogueItem;
