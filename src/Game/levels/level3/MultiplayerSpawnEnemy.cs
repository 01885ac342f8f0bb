using System.Collections;
using System.Globalization;
using Game.Core;
using Game.Online;

namespace Game.Levels;

/// <summary>
/// Level 3's wave (object id 2): every ten seconds, while at most one enemy is out, the leader sends the next wolf,
/// until the whole wave (3, and 2 more for every other player) has come; with none left the night is survived.
/// </summary>
public class MultiplayerSpawnEnemy : Behaviour, WebSyncData, ILevelGoal
{
    public const string EnemyTemplate = "__RizaDazaduzezed/Bots/1";
    public const float TickSeconds = 10f;
    public const int EnemiesText = 36;
    /// <summary>The win canvas's count: far above any wave.</summary>
    public const int WonCount = 99999;

    public float _StartTimer = TickSeconds;
    public int _CountEnemys;
    public int _MaxEnemysAll = 3;
    public GameObject?[] pointsSpawn = [];
    public bool _StartWin;
    public Achivments? _Achiv3;
    public CanvasEnemysLevel3? _CanvasEnemysLevel3;

    public LevelWinRow Row => LevelWinRow.Level3;

    public static int WaveFor(int otherPlayers) => 2 * otherPlayers + 3;

    public override void Start()
    {
        _MaxEnemysAll = 3;
        _Achiv3 = Achievement.Find(Row.Task);
    }

    public override void Update()
    {
        _StartTimer -= Time.deltaTime;
        if (_StartTimer > 0f) return;
        _StartTimer = TickSeconds;
        if (LevelNetwork.RunsSpawners) Tick();
        if (!_CanvasEnemysLevel3.Alive()) _CanvasEnemysLevel3 = LevelTemplates.Spawn<CanvasEnemysLevel3>(CanvasEnemysLevel3.Template);
        if (_CanvasEnemysLevel3?._Text is { } text)
            text.text = LevelTexts.Game(EnemiesText) + " " + _CountEnemys.ToString(CultureInfo.InvariantCulture) + "/" +
                        _MaxEnemysAll.ToString(CultureInfo.InvariantCulture);
    }

    private void Tick()
    {
        var alive = LevelTemplates.EnemiesOnScene();
        if (alive <= 1 && _CountEnemys < _MaxEnemysAll)
        {
            _MaxEnemysAll = WaveFor(LevelNetwork.OtherPlayers);
            if (LevelTemplates.Pick(pointsSpawn) is { } point) LevelTemplates.SpawnBot(EnemyTemplate, point.transform.position);
            _CountEnemys += 1;
            WebSendData();
            alive += 1;
        }
        if (alive == 0 && _CountEnemys >= _MaxEnemysAll) _Win();
    }

    public void WebSendData() => LevelWin.SendGoalState(Row.Level, _CountEnemys, _MaxEnemysAll);

    /// <summary>The leader's count, or the win canvas's: a state of another level is not this night's.</summary>
    public void SyncData(string Data)
    {
        if (LevelState.Read(Data) is not { IsOfCurrentLevel: true } state || state.Number("s") is not { } count) return;
        if (count < 0) return;
        _CountEnemys = count;
        if (state.Number("m") is { } total and > 0) _MaxEnemysAll = total;
        if (_CountEnemys >= WonCount) _Win();
    }

    public void _Win()
    {
        if (_StartWin) return;
        _StartWin = true;
        WebSendData();
        LevelWin.Complete(this, this, _Achiv3);
    }

    public IEnumerator _LoadNextLevel() => LevelWin.LoadNextLevel(Row);

    public void _AddMoney() => LevelWin.AddMoney(Row.Money);
}
