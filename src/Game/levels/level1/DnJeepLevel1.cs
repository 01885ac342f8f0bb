using System.Collections;
using Game.Core;
using Game.Online;
using Game.UI;
using Game.World;

namespace Game.Levels;

/// <summary>
/// The jeep whose four good tyres level 1 needs: a player without a tyre takes one off (3 s), and every player sees
/// how many are gone. It keeps handing out tyres after the fourth, so a lost one can be replaced.
/// </summary>
public class DnJeepLevel1 : interactableObject, WebSyncData
{
    public const int OneAtATimeText = 1;
    public const int RemovingText = 5;
    public const float RemoveSeconds = 3f;

    public GameObject? _message;
    public GameObject? _FxInfo;
    public int _State;
    public GameObject? _Wheel1_Norm, _Wheel1_Bad, _Wheel2_Norm, _Wheel2_Bad, _Wheel3_Norm, _Wheel3_Bad, _Wheel4_Norm, _Wheel4_Bad;

    public override void Start() => _UpdateStates();

    public override void _Action()
    {
        if (BackPack._GetItemCount("wheel") >= 1) LevelTexts.HintOnce(ref _message, OneAtATimeText, 4f);
        else TimedAction.Open(this, RemoveSeconds, RemovingText);
    }

    public override void _ActionWithTimer() => StartCoroutine(_ActionIE());

    public IEnumerator _ActionIE()
    {
        yield return new WaitForSeconds(ActionDelay);
        if (Velmora._openedWindows.Count > 0) yield break;
        LevelTemplates.Sound(LevelTemplates.ClickSound, transform.position);
        if (BackPack._GetItemCount("wheel") >= 1)
        {
            LevelTexts.HintOnce(ref _message, OneAtATimeText, 4f);
            yield break;
        }
        BackPack._AddItem("wheel", 1);
        EventManager.TriggerEvent("updateBackPack");
        _State += 1;
        _UpdateStates();
        WebSendData();
    }

    public void WebSendData() => LevelNetwork.SendState(this, writer => writer.WriteNumber("s", _State));

    /// <summary>Another player took a tyre: the count only goes up.</summary>
    public void SyncData(string Data)
    {
        if (LevelState.Read(Data)?.Number("s") is not { } s || s <= _State) return;
        _State = s;
        _UpdateStates();
        LevelTemplates.ShowInfoMarker(ref _FxInfo, transform.position);
    }

    /// <summary>Tyres still on the jeep: all four at first, one fewer per removal, none from the fourth on.</summary>
    public void _UpdateStates() =>
        WheelSet.Show(new[] { _Wheel1_Norm, _Wheel2_Norm, _Wheel3_Norm, _Wheel4_Norm }, new[] { _Wheel1_Bad, _Wheel2_Bad, _Wheel3_Bad, _Wheel4_Bad },
            _State is >= 0 and <= 4 ? 4 - _State : 0, fromFirst: false);
}
