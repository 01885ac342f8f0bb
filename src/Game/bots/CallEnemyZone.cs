using Engine.Physics;

namespace Game.Bots;

/// <summary>
/// A trigger that alerts hostile bots whenever the player steps in: every "BotEnemy" of the scene, the bots it was
/// given, or both. An alerted bot drops its cycle and keeps heading for its last destination.
/// </summary>
public class CallEnemyZone : Behaviour
{
    public const int Alerted = 666;

    public bool _CallAllEnemy;
    public Bots[]? _Bots;

    public override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("Player")) return;
        if (_CallAllEnemy) _CallAllEnemyVoid();
        if (_Bots is { Length: > 0 }) _CallEnemysSetup2();
    }

    public void _CallAllEnemyVoid()
    {
        foreach (var enemy in GameObject.FindGameObjectsWithTag("BotEnemy"))
        {
            var bot = enemy.GetComponent<Bots>();
            if (bot is not null) bot._State = Alerted;
        }
    }

    public void _CallEnemysSetup2()
    {
        foreach (var bot in _Bots!)
        {
            if (bot.Alive()) bot._State = Alerted;
        }
    }
}
