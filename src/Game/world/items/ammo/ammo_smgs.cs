/*
 * Its class name is the key to the "smgs" ammunition row.
 */
namespace Game.World;

public class ammo_smgs : CatalogueItem;
