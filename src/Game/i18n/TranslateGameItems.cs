using Game.World;

namespace Game.I18n;

/// <summary>Translated labels for the game's item kinds.</summary>
public static class TranslateGameItems
{
    /// <summary>The interface text naming a firearm category ("pistols", "assaults", ...); "" for any other name.</summary>
    public static string _TranslateWeaponType(string _name)
    {
        var slot = _name switch
        {
            "pistols" => 51,
            "assaults" => 52,
            "shotguns" => 53,
            "smgs" => 54,
            "snipers" => 105,
            _ => -1,
        };
        return slot < 0 ? "" : InterfaceText.Get(slot);
    }
}
