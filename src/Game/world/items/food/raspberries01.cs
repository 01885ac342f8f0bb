/*
 * Gives raspberries01 its own type, with all behaviour inherited from CatalogueItem.
 */
namespace Game.World;

public class raspberries01 : CatalogueItem;
