using Game.Player;

namespace Game.World;

public class ammo_pistols : Objects
{
    public override void _Action() => _AddToBackPack();

    public override string _GetInfoAboutItem() => InterfaceText.Get(WeaponCategories.NameText("pistols"));

    public override int _ActionInBackpack() => ItemUse.Ammunition(this);
}
