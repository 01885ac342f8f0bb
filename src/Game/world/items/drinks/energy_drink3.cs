/*
 * Declares no members, so energy_drink3 behaves as CatalogueItem makes it.
 */
namespace Game.World;

public class energy_drink3 : CatalogueItem;
