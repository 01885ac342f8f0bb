using System.Collections;
using Engine.Physics;
using Game.Core;
using Game.UI;

namespace Game.Player;

/// <summary>
/// A kill volume. The player entering it loses a life and is put back on the spawn, with the game paused until the
/// life-lost window closes (or, without lives, the game is over); a hostile bot entering it is hurt through its hit box.
/// </summary>
public class DeadZone : Behaviour
{
    public const float GameOverDelay = 2f;

    public int _State;
    public int _DamageToBot = 100;

    public override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag("Player") && _State == 0)
        {
            _State = 1;
            Velmora._Lifes -= 1;
            Velmora._StatePlayer = StatePlayerConst._Death;
            EventManager.TriggerEvent("changeLifes");
            Velmora._FPSController?._SetSpawn();
            Velmora._GamePause = true;
            StartCoroutine(_SetState0());
        }
        else if (other.CompareTag("BotEnemy"))
        {
            other.GetComponent<Damage>()?._SetDamage(_DamageToBot, other.transform.position, "");
        }
    }

    private IEnumerator _SetState0()
    {
        yield return null;
        if (Velmora._Lifes <= 0)
        {
            SceneChange.Soon(PlayerDeath.GameOverScene, GameOverDelay);
            yield break;
        }
        PlayerTemplates.Spawn(PlayerDeath.LifeLostWindow);
        _State = 0;
        CanvasControll.instance?._Show();
    }
}
