/*
 * Adds nothing to CatalogueItem; the class only gives burger01 its own type.
 */
namespace Game.World;

public class burger01 : CatalogueItem;
