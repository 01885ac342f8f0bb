/*
 * Takes its behaviour from the "assaults" ammunition row, matched by class name.
 */
namespace Game.World;

public class ammo_assaults : CatalogueItem;
