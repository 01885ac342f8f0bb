using Game.Player;

namespace Content.Items;

/// <summary>A practice target on a post: hits wear it down, at no lifes left it tips over, and a while later it stands up again whole.</summary>
public sealed class ShootingTarget : Behaviour, IDamageable
{
    public const float StandUpSeconds = 4f;

    public int lifes = 100;
    public int fullLifes = 100;
    public string lastAttacker = "";
    /// <summary>The part that tips over.</summary>
    public Transform? board;

    private float _downFor = -1f;

    public void Damage(float damage, string weaponName)
    {
        if (_downFor >= 0f) return;
        lifes -= Math.Max(0, (int)damage);
        if (lifes > 0) return;
        _downFor = 0f;
        if (board is not null) board.localRotation = Quat.Euler(-85f, 0f, 0f);
    }

    public void WhoKill(string _name, Vector3 _position) => lastAttacker = _name;

    public int GetLifes() => lifes;

    public override void Update()
    {
        if (_downFor < 0f) return;
        _downFor += Time.deltaTime;
        if (_downFor < StandUpSeconds) return;
        _downFor = -1f;
        lifes = fullLifes;
        if (board is not null) board.localRotation = Quaternion.Identity;
    }
}
