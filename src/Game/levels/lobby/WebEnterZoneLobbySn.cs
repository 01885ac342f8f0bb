using System.Collections;
using Engine.Physics;
using Engine.Rendering;
using Game.Core;
using Game.Online;

namespace Game.Levels;

/// <summary>
/// A lobby zone that takes whoever stands in it during the last five seconds of a server minute into one room and
/// one level: everybody there computes the same room name from the zone and the minute.
/// </summary>
public class WebEnterZoneLobbySn : Behaviour
{
    public const int EnteredText = 95;
    public const int LeftText = 137;
    public const int LeaveWindow = 5;
    public const float LeaveDelay = 0.5123f;

    public string _SceneName = LevelWin.Scene;
    public string _Prefix = "";
    public TextMesh? _TextMesh;
    public int _Level;
    public int _State;

    public static int SecondsLeft => 60 - WebManager.GetServerTimeInSeconds();

    /// <summary>The room of everybody who leaves this zone in the same server minute.</summary>
    public string RoomName() =>
        SetupWeb.VersionGame + _SceneName + "_" + _Prefix + "_" + WebManager.GetServerTimeDayHourMinute();

    // Other players' bodies cross the zone too; only this player's own steps are news to him.
    public override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag("Player")) Velmora._Message(LevelTexts.Interface(EnteredText), 2f, "");
    }

    public override void OnTriggerExit(Collider other)
    {
        if (other.CompareTag("Player")) Velmora._Message(LevelTexts.Interface(LeftText), 2f, "");
    }

    public override void Update()
    {
        if (_TextMesh is not null) _TextMesh.text = SecondsLeft.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public override void OnTriggerStay(Collider other)
    {
        if (!other.CompareTag("Player") || SecondsLeft > LeaveWindow || _State != 0) return;
        _State = 1;
        StartCoroutine(_LoadScene(_SceneName));
    }

    public IEnumerator _LoadScene(string _name)
    {
        DarkMultiLobbySceneLoad._Level = _Level;
        yield return RoomChange.Go(RoomName(), _name, LeaveDelay);
    }
}
