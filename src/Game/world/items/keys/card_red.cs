/*
 * Declares no members, so card_red behaves as CatalogueItem makes it.
 */
namespace Game.World;

public class card_red : CatalogueItem;
