/*
 * Gives med_big its own type, with all behaviour inherited from CatalogueItem.
 */
namespace Game.World;

public class med_big : CatalogueItem;
