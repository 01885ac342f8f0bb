using Engine.Physics;
using Engine.Rendering;
using Game.Core;
using Game.World;

namespace Game.Online;

/// <summary>
/// A waiting area: everyone standing in it during the last 5 s of a server minute goes into one room named after
/// that minute, so players who wait together play together and a latecomer waits for the next minute's room.
/// </summary>
public class WebEnterZoneUniq : Behaviour
{
    public const float WaitSeconds = 0.5123f;
    /// <summary>Interface texts "You have entered the waiting area" and "You have exited the waiting zone".</summary>
    public const int EnteredText = 95;
    public const int LeftText = 137;
    public const float MessageSeconds = 2f;
    /// <summary>The load starts once this many seconds or fewer are left in the server minute.</summary>
    public const int SendAtSecondsLeft = 5;

    public string _SceneName = "";
    public string _Prefix = "";
    public TextMesh? _TextMesh;
    /// <summary>1 once the zone has started its one load.</summary>
    public int _State;

    // Other players' bodies cross the zone too; only this player's own steps are news to him.
    public override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag("Player")) InterfaceText.Show(EnteredText, MessageSeconds);
    }

    public override void OnTriggerExit(Collider other)
    {
        if (other.CompareTag("Player")) InterfaceText.Show(LeftText, MessageSeconds);
    }

    public override void Update()
    {
        if (_TextMesh is not null) _TextMesh.text = SecondsLeft().ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public override void OnTriggerStay(Collider other)
    {
        if (!other.CompareTag("Player") || _State != 0 || SecondsLeft() > SendAtSecondsLeft) return;
        _State = 1;
        _LoadScene(_SceneName);
    }

    /// <summary>The room of this zone for the current server minute.</summary>
    public string RoomName() => SetupWeb.VersionGame + _SceneName + "_" + _Prefix + "_" + WebManager.GetServerTimeDayHourMinute();

    public void _LoadScene(string _name) => StartCoroutine(RoomChange.Go(RoomName(), _name, WaitSeconds));

    private static int SecondsLeft() => 60 - WebManager.GetServerTimeInSeconds();
}
