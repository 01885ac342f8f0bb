/*
 * Adds nothing to CatalogueItem; the class only gives ak47 its own type.
 */
namespace Game.World;

public class ak47 : CatalogueItem;
