/*
 * Gives energy_drink1 its own type, with all behaviour inherited from CatalogueItem.
 */
namespace Game.World;

public class energy_drink1 : CatalogueItem;
