/*
 * Declares no members, so energy_drink0plus behaves as CatalogueItem makes it.
 */
namespace Game.World;

public class energy_drink0plus : CatalogueItem;
