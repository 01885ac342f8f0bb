namespace Game.Core;

/// <summary>One backpack entry: an item name and how many the player carries (may fall to 0 or below; only positive counts count).</summary>
public class BackPacks
{
    public string _NameItem = "";
    public int _Count;
}
