/*
 * Adds nothing to CatalogueItem; the class only gives cupCola01 its own type.
 */
namespace Game.World;

public class cupCola01 : CatalogueItem;
