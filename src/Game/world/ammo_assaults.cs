/*
 * Ammunition item whose description is the interface text that WeaponCategories numbers for the
 * "assaults" category.
 */
using Game.Player;

namespace Game.World;

public class ammo_assaults : Objects
{
    public override void _Action() => _AddToBackPack();

    public override string _GetInfoAboutItem() => InterfaceText.Get(WeaponCategories.NameText("assaults"));

    public override int _ActionInBackpack() => ItemUse.Ammunition(this);
}
