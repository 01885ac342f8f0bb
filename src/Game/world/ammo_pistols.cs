/*
 * Ammunition item described by the translated name of the "pistols" weapon type, looked up at each
 * call.
 */
using Game.I18n;

namespace Game.World;

public class ammo_pistols : Objects
{
    public override void _Action() => _AddToBackPack();

    public override string _GetInfoAboutItem() => TranslateGameItems._TranslateWeaponType("pistols");

    public override int _ActionInBackpack() => ItemUse.Ammunition(this);
}
