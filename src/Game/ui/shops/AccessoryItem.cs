namespace Game.UI;

/// <summary>A hat or mask entry: the model's path, its figures and whether the player still has to buy it.</summary>
public abstract class AccessoryItem : ShopItem
{
    public bool _Lock = true;
    public string _PrefabPath = "";
    public AccessoryShop? Shop;
    public AccessoryData? Data;

    public int Price => Data?.moneyToUnlock ?? 0;

    public void _Click()
    {
        Shop?.Select(this);
        Core.SceneScreen.Click(this);
    }

    public void Unlock()
    {
        _Lock = false;
        ShowOwned();
    }
}
