using System.Collections;

namespace Game.Levels;

/// <summary>The lobby store: a second after the lobby opens its five machines are stocked.</summary>
public class GameLoadHiperMarket : Behaviour
{
    public override void Start() => StartCoroutine(_SetStore());

    public IEnumerator _SetStore()
    {
        yield return new WaitForSeconds(1f);
        LobbyStock.StockAll();
    }

    public void AddObject() => LobbyStock.AddEnergyDrink();
}
