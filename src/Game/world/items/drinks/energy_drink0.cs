/*
 * Gives energy_drink0 its own type, with all behaviour inherited from CatalogueItem.
 */
namespace Game.World;

public class energy_drink0 : CatalogueItem;
