using Engine.Physics;
using Game.Core;

namespace Game.Player;

/// <summary>
/// The hit volume of one swing: it lives a tenth of a second and hurts the first hit box it touches. The tool's name
/// travels with the blow, so targets that give way only to certain tools recognise it.
/// </summary>
public class DamageMeleeWeapon : Behaviour
{
    public const string Template = "Objects/damage/DamageMeleeWeapon";
    public const float LifeTime = 0.1f;

    public float _DamageValue;
    public string _NameTool = "";
    /// <summary>Hit boxes tagged "Player" are left alone: the swing never hurts the one who swings.</summary>
    public bool _ignorePlayer;
    public float _timer;

    // Destruction waits for the end of the frame, and several colliders can enter in the same physics step.
    private bool _spent;

    public override void Update()
    {
        _timer += Time.deltaTime;
        if (_timer >= LifeTime) Destroy(gameObject);
    }

    public override void OnTriggerEnter(Collider other)
    {
        if (_spent || Velmora._StatePlayer != StatePlayerConst._Norm) return;
        var box = other.GetComponent<Damage>();
        if (box is null) return;
        if (_ignorePlayer && box.CompareTag("Player")) return;
        if (SetupMain._dontShootMyBots && box.CompareTag("Bot")) return;
        _spent = true;
        var point = other.transform.position;
        box._SetDamage(_DamageValue, point, _NameTool);
        // Reported after the blow: a target reading its attacker while taking it still sees whoever hit it before.
        box.WhoKill("Player", Velmora._FPSController is { } player ? player.transform.position : Vector3.Zero);
        if (box._FX != "") PrefabS._LoadAsync(box._FX, point, Quaternion.Identity);
        if (box._FXSound != "") PrefabS._LoadAsync(box._FXSound, point, Quaternion.Identity);
        Destroy(gameObject);
    }
}
