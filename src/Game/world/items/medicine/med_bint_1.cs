/*
 * Gives med_bint_1 its own type, with all behaviour inherited from CatalogueItem.
 */
namespace Game.World;

public class med_bint_1 : CatalogueItem;
