namespace Game.World;

// An item class is named after its item, lower case and all.
#pragma warning disable CS8981

public class apple : Objects
{
    public override void _Action() => _AddToBackPack();

    public override string _GetInfoAboutItem() => InterfaceText.Get(72);

    public override int _ActionInBackpack() => ItemUse.Eat(this, 2);
}
