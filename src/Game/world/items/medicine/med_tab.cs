/*
 * Gives med_tab its own type, with all behaviour inherited from CatalogueItem.
 */
namespace Game.World;

public class med_tab : CatalogueItem;
