using Game.Online;

namespace Game.Levels;

/// <summary>
/// The hunt's enemies, on the leader only: every five seconds one more while at most four are out, ten wolves first
/// and bears after them.
/// </summary>
public class SpawnEnemyLevel1002 : Behaviour, WebSyncData
{
    public const string WolfTemplate = "__RizaDazaduzezed/Bots/1";
    public const string BearTemplate = "__RizaDazaduzezed/Bots/2";
    public const int WolvesFirst = 10;
    public const int MostEnemies = 5;

    public float _StartTimer = 10f;
    public int _CountEnemys;
    public GameObject?[] pointsSpawn = [];

    public override void Update()
    {
        _StartTimer -= Time.deltaTime;
        if (_StartTimer > 0f) return;
        _StartTimer = 5f;
        if (!LevelNetwork.RunsSpawners || LevelTemplates.EnemiesOnScene() >= MostEnemies) return;
        var template = _CountEnemys < WolvesFirst ? WolfTemplate : BearTemplate;
        if (LevelTemplates.Pick(pointsSpawn) is { } point &&
            LevelTemplates.SpawnBot(template, point.transform.position) is { } enemy)
        {
            enemy.AddComponent<KillEnemy1002>();
            _CountEnemys += 1;
        }
        WebSendData();
    }

    public void WebSendData() => LevelNetwork.SendState(this, writer => writer.WriteNumber("s", _CountEnemys));

    public void SyncData(string Data)
    {
        if (LevelState.Read(Data)?.Number("s") is { } count && count > _CountEnemys) _CountEnemys = count;
    }
}
