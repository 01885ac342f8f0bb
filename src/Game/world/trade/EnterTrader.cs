using Engine.Physics;
using Game.Core;
using Game.UI;

namespace Game.World;

/// <summary>The trader's zone: walking in opens the trader window with this trader's offers, one window at a time.</summary>
public class EnterTrader : Behaviour
{
    public const string WindowTemplate = "Engine/Trader/Trader";

    public string[] itemsTrade = [];
    public Trader? _Trader;

    public override void OnTriggerEnter(Collider other)
    {
        // Another window (the backpack, a container) keeps the trader's window from opening over it.
        if (!other.CompareTag("Player") || _Trader.Alive() || Velmora._openedWindows.Count > 0 || BackPack.instance.Alive()) return;
        _Trader = WorldTemplate.Open<Trader>(WindowTemplate, this);
        if (_Trader is null) return;
        _Trader.itemsTrade = itemsTrade;
        Velmora._FPSController?._ResetControllMove();
    }
}
