/*
 * Adds nothing to CatalogueItem; the class only gives conductive_wire its own type.
 */
namespace Game.World;

public class conductive_wire : CatalogueItem;
