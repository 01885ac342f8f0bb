/*
 * Inherits all behaviour from CatalogueItem; trashCanTest stocks one key_blue by that name.
 */
namespace Game.World;

public class key_blue : CatalogueItem;
