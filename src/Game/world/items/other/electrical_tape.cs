/*
 * Gives electrical_tape its own type, with all behaviour inherited from CatalogueItem.
 */
namespace Game.World;

public class electrical_tape : CatalogueItem;
