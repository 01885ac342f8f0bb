/*
 * Gives drinkSmall its own type, with all behaviour inherited from CatalogueItem.
 */
namespace Game.World;

public class drinkSmall : CatalogueItem;
