using Engine.UI;

namespace Game.World;

/// <summary>One of the player's items that the trader buys: icon, unit price paid, units held.</summary>
public class TraderItem : Behaviour
{
    public const string Template = "Engine/Trader/TraderItem";

    public Image? _Image;
    public Text? _Text;
    public Text? _TextCount;
    public int _Price;
    public Trader? _Trader;
    public string _Name = "";
    public string _Desc = "";
    /// <summary>Units held when the entry was built, less those sold since.</summary>
    public int _Count;

    public void _Click() => _Trader?.SelectPlayerItem(this);
}
