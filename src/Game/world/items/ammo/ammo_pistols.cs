/*
 * Gets its "pistols" ammunition row through the class name, so renaming loses it.
 */
namespace Game.World;

public class ammo_pistols : CatalogueItem;
