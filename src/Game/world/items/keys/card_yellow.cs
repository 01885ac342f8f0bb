/*
 * Gives card_yellow its own type, with all behaviour inherited from CatalogueItem.
 */
namespace Game.World;

public class card_yellow : CatalogueItem;
