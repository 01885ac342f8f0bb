/*
 * Adds nothing to CatalogueItem; the class only gives first_aid_box its own type.
 */
namespace Game.World;

public class first_aid_box : CatalogueItem;
