/*
 * Declares no members, so energy_drink2 behaves as CatalogueItem makes it.
 */
namespace Game.World;

public class energy_drink2 : CatalogueItem;
