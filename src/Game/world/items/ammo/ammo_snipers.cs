/*
 * Behaves as the "snipers" ammunition row says, found by class name.
 */
namespace Game.World;

public class ammo_snipers : CatalogueItem;
