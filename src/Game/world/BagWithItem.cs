using Game.Core;
using Game.Online;
using Game.UI;

namespace Game.World;

/// <summary>A dropped backpack stack lying in the world: picking it up gives back its units (or its money).</summary>
public class BagWithItem : Objects
{
    /// <summary>The drop id, "{player id}_{drop number}", by which the other players remove their copy.</summary>
    public string _WebId = "";

    public override void _Action()
    {
        if (_PickedUp) return;
        if (_Name == BackPack.MoneyName)
        {
            _ClaimPickUp();
            Velmora._Money += _Count;
            EventManager.TriggerEvent("updateBackPack", _Name);
            // The money counter redraws only on its own event, and money taken is saved like money paid.
            EventManager.TriggerEvent("changeMoney");
            LoadSaveClass._SaveData();
            gameObject.SetActive(false);
            Destroy(gameObject);
            PrefabS._LoadAsync(PickUpSound, transform.position, Quaternion.Identity);
        }
        else
        {
            _AddToBackPack();
        }
        _WebAction();
    }

    /// <summary>Tells the other players the bag was taken: {"a":"drop","d":"{\"e\":drop id,\"s\":\"take\"}"}.</summary>
    public void _WebAction()
    {
        if (WebManager.playerId == -1) return;
        WebManager._SendData(WebManager._PlayerActionFrame("drop", inner =>
        {
            inner.WriteString("e", _WebId);
            inner.WriteString("s", "take");
        }));
    }
}
