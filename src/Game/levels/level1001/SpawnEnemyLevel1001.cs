using System.Collections;

namespace Game.Levels;

/// <summary>
/// The caves' enemies, on the leader only: two bears twelve seconds in, and from ten seconds on wolves topped up
/// every two seconds to at most three enemies out.
/// </summary>
public class SpawnEnemyLevel1001 : Behaviour
{
    public const string WolfTemplate = "__RizaDazaduzezed/Bots/1";
    public const string BearTemplate = "__RizaDazaduzezed/Bots/2";
    public const int MostEnemies = 3;

    public float _StartTimer = 10f;
    public GameObject?[] pointsSpawn = [];
    public GameObject? pointSpawnBear;
    public GameObject? pointSpawnBear2;

    public override void Start()
    {
        StartCoroutine(_SpawnBear());
        StartCoroutine(_SpawnBear2());
    }

    public IEnumerator _SpawnBear() => SpawnBearAt(() => pointSpawnBear);

    public IEnumerator _SpawnBear2() => SpawnBearAt(() => pointSpawnBear2);

    private static IEnumerator SpawnBearAt(Func<GameObject?> point)
    {
        yield return new WaitForSeconds(12f);
        if (LevelNetwork.RunsSpawners && point().Alive()) LevelTemplates.SpawnBot(BearTemplate, point()!.transform.position);
    }

    public override void Update()
    {
        _StartTimer -= Time.deltaTime;
        if (_StartTimer > 0f) return;
        _StartTimer = 2f;
        if (!LevelNetwork.RunsSpawners || LevelTemplates.EnemiesOnScene() >= MostEnemies) return;
        if (LevelTemplates.Pick(pointsSpawn) is { } point) LevelTemplates.SpawnBot(WolfTemplate, point.transform.position);
    }
}
