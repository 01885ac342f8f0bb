/*
 * A drink described by interface texts 49 and 73 run together without a separator.
 */
namespace Game.World;

public class cupCola01 : Objects
{
    public override void _Action() => _AddToBackPack();

    public override string _GetInfoAboutItem() => InterfaceText.Get(49) + InterfaceText.Get(73);

    public override int _ActionInBackpack() => ItemUse.Drink(this, 13, 2f, 14f);
}
