/*
 * Adds nothing to CatalogueItem; the class only gives card_brown its own type.
 */
namespace Game.World;

public class card_brown : CatalogueItem;
