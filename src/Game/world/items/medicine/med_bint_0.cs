/*
 * Declares no members, so med_bint_0 behaves as CatalogueItem makes it.
 */
namespace Game.World;

public class med_bint_0 : CatalogueItem;
