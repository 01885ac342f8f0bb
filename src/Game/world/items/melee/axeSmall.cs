/*
 * Adds nothing to CatalogueItem; the class only gives axeSmall its own type.
 */
namespace Game.World;

public class axeSmall : CatalogueItem;
