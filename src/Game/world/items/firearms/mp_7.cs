/*
 * Gives mp_7 its own type, with all behaviour inherited from CatalogueItem.
 */
namespace Game.World;

public class mp_7 : CatalogueItem;
