using System.Collections;
using Engine.Physics;

namespace Game.Levels;

/// <summary>
/// The treasure map of the caves: whoever walks into it reveals the dig spot to every player of the room. The news is
/// repeated six times, a second apart, so that a lost message does not hide the treasure from anyone.
/// </summary>
public class TriggerChestActive1001 : Behaviour, Online.WebSyncData
{
    public const int FoundMapText = 56;

    public GameObject? Chest;
    public GameObject? ChestKychka;
    public int _State;
    public int _CountSend = 5;
    public int _ShowMessage;

    public override void Start()
    {
        Chest?.SetActive(false);
        ChestKychka?.SetActive(false);
    }

    public override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("Player")) return;
        _State = 1;
        _ShowChest();
        WebSendData();
        StartCoroutine(DuplicateSendInfo());
    }

    public void _ShowChest()
    {
        if (!ChestKychka.Alive()) return;
        ChestKychka!.SetActive(true);
        if (_ShowMessage != 0) return;
        _ShowMessage = 1;
        LevelTexts.Show(FoundMapText, 8f);
    }

    public void WebSendData() => LevelNetwork.SendState(this, writer => writer.WriteNumber("s", _State));

    public IEnumerator DuplicateSendInfo() => TreasureNews.Repeat(this, WebSendData, () => --_CountSend, DuplicateSendInfo);

    public void SyncData(string Data)
    {
        if (LevelState.Read(Data) is null) return;
        _ShowChest();
    }
}
