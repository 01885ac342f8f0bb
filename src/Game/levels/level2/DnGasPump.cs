using System.Collections;
using Game.Core;
using Game.Online;
using Game.World;

namespace Game.Levels;

/// <summary>The gas station's switch: one player turns it on (1 s) for everybody in the room.</summary>
public class DnGasPump : interactableObject, WebSyncData
{
    public const int TurningOnText = 19;
    public const int OperationalText = 18;
    public const int On = 1;
    public const int Off = -1;

    /// <summary>-1 off, 1 on.</summary>
    public int _State = Off;
    public GameObject? _FxInfo;

    public override void _Action()
    {
        if (_State == Off) TimedAction.Open(this, 1f, TurningOnText);
    }

    public override void _ActionWithTimer() => StartCoroutine(_ActionIE());

    public IEnumerator _ActionIE()
    {
        yield return new WaitForSeconds(ActionDelay);
        if (Velmora._openedWindows.Count > 0) yield break;
        LevelTemplates.Sound(LevelTemplates.ClickSound, transform.position);
        _State = On;
        LevelTexts.Show(OperationalText, 4f);
        WebSendData();
    }

    public void WebSendData() => LevelNetwork.SendState(this, writer => writer.WriteNumber("s", _State));

    /// <summary>Another player switched the station on; it never goes off again.</summary>
    public void SyncData(string Data)
    {
        if (LevelState.Read(Data)?.Number("s") != On) return;
        _State = On;
        LevelTemplates.ShowInfoMarker(ref _FxInfo, transform.position);
    }
}
