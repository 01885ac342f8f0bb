/*
 * Stays empty because CatalogueItem reads the "shotguns" ammunition row for it.
 */
namespace Game.World;

public class ammo_shotguns : CatalogueItem;
