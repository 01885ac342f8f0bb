namespace Game.Player;

/// <summary>
/// Anything that can be hurt. Attackers never call it directly: they hit a <see cref="Damage"/> hit box on one of the
/// target's colliders, which scales the blow and forwards it here.
/// </summary>
public interface IDamageable
{
    /// <summary>Takes <paramref name="damage"/> points; <paramref name="weaponName"/> is the melee weapon or tool that dealt it, "" for firearms, hazards and animals.</summary>
    void Damage(float damage, string weaponName);

    /// <summary>Who is attacking ("Player" or "Bot") and from where.</summary>
    void WhoKill(string _name, Vector3 _position);

    int GetLifes();
}
