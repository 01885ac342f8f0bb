using Engine.Physics;
using Game.Bots.Enemies;
using Game.Core;
using Game.Online;
using Game.Player;

namespace Game.Levels;

/// <summary>The fog at a level's edge: a living player who walks into it dies there and watches from the spawn.</summary>
public class DnDeadZone : Behaviour
{
    public const int DiedInFogText = 7;

    public override void OnTriggerEnter(Collider other)
    {
        // A player already dead, or one who has won, walks through the fog unharmed.
        if (!other.CompareTag("Player") || Velmora._StatePlayer != StatePlayerConst._Norm) return;
        var player = Velmora._FPSController;
        if (!player.Alive()) return;
        var spawn = FindObjectOfType<SpawnPlayer>();
        var at = spawn.Alive() ? spawn!.transform.position : player!.transform.position;
        Velmora._LifesFull = 0;
        EventManager.TriggerEvent("changeLifes");
        player!._SetSpawn();
        Velmora._StatePlayer = StatePlayerConst._Death;
        LevelTemplates.Spawn(DarkPromoKill.Template, at, transform.rotation);
        _SendChat();
        _SendLifes();
    }

    public void _SendChat() =>
        EnemyWebMessages.SendChat("#", WebManager.playerId + " " + LevelTexts.Game(DiedInFogText));

    public void _SendLifes() => LevelNetwork.SendOwnLifes(0);
}
