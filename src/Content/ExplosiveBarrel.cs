using Game.Core;
using Game.Player;
using Game.UI;
using Game.World;

namespace Content;

/// <summary>
/// A barrel that blows up: holding the action on it for the fuse time, or enough rounds into it, sets off its
/// explosion, which takes the barrel with it and hurts a player standing close.
/// </summary>
public sealed class ExplosiveBarrel : interactableObject, IDamageable
{
    public const string TimerTemplate = "Engine/UI/CanvasActionWithTimer";

    public float fuseSeconds = 2f;
    /// <summary>The explosion, waiting switched off until the fuse has burnt.</summary>
    public GameObject? explosion;
    /// <summary>What the shell takes before it bursts: two rifle rounds, three from a pistol.</summary>
    public int lifes = 50;

    public override void _Action()
    {
        var player = Velmora._FPSController;
        if (_CanvasActionWithTimer.Alive() || !player.Alive()) return;
        var template = Resources.Load(TimerTemplate);
        var bar = template is null ? null : Instantiate(template).GetComponent<CanvasActionWithTimer>();
        if (bar is null) return;
        _CanvasActionWithTimer = bar;
        bar._interactableObject = this;
        bar._Position = player!.transform.position;
        bar._Timer = fuseSeconds;
    }

    public override void _ActionWithTimer() => explosion?.SetActive(true);

    public void Damage(float damage, string weaponName)
    {
        if (lifes <= 0) return;
        lifes -= (int)damage;
        if (lifes <= 0) explosion?.SetActive(true);
    }

    public void WhoKill(string _name, Vector3 _position) { }

    public int GetLifes() => lifes;
}
