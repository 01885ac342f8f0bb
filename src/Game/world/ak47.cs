/*
 * Picked up into the backpack; using it there arms it as a firearm.
 */
namespace Game.World;

public class ak47 : Objects
{
    public override void _Action() => _AddToBackPack();

    public override string _GetInfoAboutItem() => _GetInfoAboutWeapon();

    public override int _ActionInBackpack() => ItemUse.Arm(this);
}
