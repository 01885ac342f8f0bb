/*
 * Gives food_cookie1 its own type, with all behaviour inherited from CatalogueItem.
 */
namespace Game.World;

public class food_cookie1 : CatalogueItem;
