/*
 * Its item description is its weapon description, and backpack use arms it.
 */
namespace Game.World;

public class glock_17 : Objects
{
    public override void _Action() => _AddToBackPack();

    public override string _GetInfoAboutItem() => _GetInfoAboutWeapon();

    public override int _ActionInBackpack() => ItemUse.Arm(this);
}
