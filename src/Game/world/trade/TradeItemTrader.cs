using Engine.UI;

namespace Game.World;

/// <summary>One of the trader's offers: the item's icon, its unit price and description.</summary>
public class TradeItemTrader : Behaviour
{
    public const string Template = "Engine/Trader/TradeItemTrader";

    public Image? _Image;
    public Text? _Text;
    public int _Price;
    public string _Name = "";
    public Trader? _Trader;
    public string _Desc = "";

    public void _Click() => _Trader?.SelectOffer(this);
}
