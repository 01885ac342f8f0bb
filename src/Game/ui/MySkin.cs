namespace Game.UI;

/// <summary>The player's look as resource paths: skin, clothing material, hat and mask ("" for none).</summary>
public class MySkin : Behaviour
{
    public static string _PrefabPlayer = "Skins/Players/0";
    public static string _PrefabPlayerBody = "";
    public static string _PrefabPlayerHat = "";
    public static string _PrefabPlayerMask = "";
}
