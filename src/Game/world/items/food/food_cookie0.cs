/*
 * Declares no members, so food_cookie0 behaves as CatalogueItem makes it.
 */
namespace Game.World;

public class food_cookie0 : CatalogueItem;
