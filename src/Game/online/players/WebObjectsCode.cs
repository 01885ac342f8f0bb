using Game.Core;

namespace Game.Online;

/// <summary>The one-byte codes by which players tell each other what they hold; the same table both ways.</summary>
public static class WebObjectsCode
{
    private static readonly string[] Names =
    [
        "", "axe", "axeSmall", "machete", "sawed_gun", "glock_17", "wheel", "crowbar", "key_blue", "fuelCanister",
        "fuelCanisterEmpty", "mp_7", "knife0", "katana", "baseball0", "baseball1", "baseball2", "hammer0", "shovel",
        "pickaxe", "ak47",
    ];

    /// <summary>The code of the local player's held weapon, or of the held tool when no weapon is held; 0 for nothing.</summary>
    public static int GetCodeObjectFromHand()
    {
        var player = Velmora._FPSController;
        if (player is null) return 0;
        var name = player._valueWeapon._name;
        if (name == "") name = player._valueTool._name;
        return CodeOf(name);
    }

    public static int CodeOf(string name) => name == "" ? 0 : Math.Max(0, Array.IndexOf(Names, name));

    /// <summary>The item name of a code; "" for 0 and for any code outside the table.</summary>
    public static string GetHandObjectFromCode(int _Code) => _Code > 0 && _Code < Names.Length ? Names[_Code] : "";
}
