/*
 * A tap with the shovel in hand opens the timed bar, which leads to a coroutine that shows the
 * chest locally, sends the news and starts its repeats. Other players reach the same _ShowChest
 * through SyncData.
 */
using System.Collections;
using Game.Core;
using Game.World;

namespace Game.Levels;

/// <summary>The dig spot the treasure map marks: digging with a shovel (5 s) reveals the chest to every player.</summary>
public class Kychka1001 : interactableObject, Online.WebSyncData
{
    public const int NeedShovelText = 55;
    public const int DiggingText = 54;

    public GameObject? Chest;
    public GameObject? FxInform;
    public GameObject? _message;
    public int _CountSend = 5;
    public int _State;

    public override void _Action()
    {
        FxInform?.SetActive(false);
        // With no player controller the name falls back to "", so the hint appears instead of the
        // bar.
        if ((Velmora._FPSController?._valueTool._name ?? "") != "shovel") LevelTexts.HintOnce(ref _message, NeedShovelText, 4f);
        else TimedAction.Open(this, 5f, DiggingText);
    }

    public override void _ActionWithTimer() => StartCoroutine(_ActionIE());

    public IEnumerator _ActionIE()
    {
        yield return new WaitForSeconds(ActionDelay);
        if (Velmora._openedWindows.Count > 0) yield break;
        LevelTemplates.Sound(LevelTemplates.ClickSound, transform.position);
        _ShowChest();
        WebSendData();
        StartCoroutine(DuplicateSendInfo());
    }

    public void _ShowChest()
    {
        if (Chest.Alive()) Chest!.SetActive(true);
    }

    public void WebSendData() => LevelNetwork.SendState(this, writer => writer.WriteNumber("s", _State));

    /// <summary>
    /// Counting down from 5, the repeats see 4, 3, 2, 1, 0 and stop at -1: six repeats after the
    /// first send.
    /// </summary>
    public IEnumerator DuplicateSendInfo() => TreasureNews.Repeat(this, WebSendData, () => --_CountSend, DuplicateSendInfo);

    public void SyncData(string Data)
    {
        // Any readable message reveals the chest; the value of "s" is not examined.
        if (LevelState.Read(Data) is null) return;
        _ShowChest();
    }
}
