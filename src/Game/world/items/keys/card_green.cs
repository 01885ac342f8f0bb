/*
 * Gives card_green its own type, with all behaviour inherited from CatalogueItem.
 */
namespace Game.World;

public class card_green : CatalogueItem;
