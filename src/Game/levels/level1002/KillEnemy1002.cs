using System.Collections;
using Game.Online;

namespace Game.Levels;

/// <summary>Marks an enemy of the hunt: its kill pays every player, through the leader's message to the hunter.</summary>
public class KillEnemy1002 : Behaviour
{
    public int _IdBot = -1;
    public int _TypeBot = -1;

    private Bots.Bots? _bot;

    public override void Start()
    {
        _bot = GetComponent<Bots.Bots>();
        StartCoroutine(_GetIdBot());
    }

    public IEnumerator _GetIdBot()
    {
        yield return new WaitForSeconds(0.2f);
        if (GetComponent<BotSendData>() is not { } data) yield break;
        _IdBot = data._IdBot;
        _TypeBot = data._TypeBot;
    }

    /// <summary>Only a kill pays: an enemy removed with lifes left (the level ending, a copy leaving) pays nothing.</summary>
    public override void OnDestroy()
    {
        if (_bot is { _valueLifes: > 0 }) return;
        if (ObjectId.GetObjectById(BotHunterLevel.ObjectIdHunter)?.GetComponent<BotHunterLevel>() is not { } hunter || !hunter.Alive()) return;
        if (!hunter.PayKill(_IdBot, _TypeBot) || !WebManager._isLeader) return;
        WebSendData();
    }

    public void WebSendData() => LevelNetwork.SendState(BotHunterLevel.ObjectIdHunter, writer =>
    {
        writer.WriteString("a", "money");
        writer.WriteNumber("t", _TypeBot);
        writer.WriteNumber("b", _IdBot);
        writer.WriteNumber("p", WebManager.playerId);
    });
}
