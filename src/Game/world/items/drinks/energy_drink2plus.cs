/*
 * Gives energy_drink2plus its own type, with all behaviour inherited from CatalogueItem.
 */
namespace Game.World;

public class energy_drink2plus : CatalogueItem;
