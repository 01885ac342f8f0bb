/*
 * Declares no members here and takes its behaviour from CatalogueItem.
 */
namespace Game.World;

public class med_small : CatalogueItem;
