using System.Globalization;
using Engine.Rendering;
using Game.Core;

namespace Game.Player;

/// <summary>
/// A hit box on one of a target's colliders. Attackers hit it; it scales the blow by its zone multiplier, forwards it
/// to the target and shows the amount as a floating number at the point that was hit.
/// </summary>
public class Damage : Behaviour
{
    public const string DamageNumberTemplate = "UI3D/text3Ddamage";

    /// <summary>The object of the target: its <see cref="IDamageable"/> and bot are looked up on it.</summary>
    public GameObject? _Object;
    public Bots.Bots? _Bot;
    public string _FX = "";
    public string _FXSound = "";
    public Color _Color = Color.white;
    public float _Mnojitel = 1f;
    public IDamageable? _IDamageable;

    public override void Start() => _SetLinks();

    public void _SetLinks()
    {
        _IDamageable = _Object?.GetComponent<IDamageable>();
        _Bot = _Object?.GetComponent<Bots.Bots>();
    }

    public void _SetDamage(float _damageTmp, Vector3 _pointDamage, string weaponName)
    {
        // A hit box without a target takes no hits (content pairs every hit box with one).
        if (_IDamageable is null) return;
        var amount = _damageTmp * _Mnojitel;
        _IDamageable.Damage(amount, weaponName);
        if (!Velmora._FPSController.Alive()) return;
        var template = PrefabS._Load(DamageNumberTemplate);
        if (template is null) return;
        var number = Instantiate(template, _pointDamage, Quaternion.Identity);
        var text = number.GetComponent<text3Ddamage>()?._TMP_Text;
        if (text is not null)
        {
            text.text = amount.ToString(CultureInfo.InvariantCulture);
            text.color = _Color;
        }
        number.AddComponent<moveDamage>();
    }

    public void WhoKill(string _name, Vector3 _position) => _IDamageable?.WhoKill(_name, _position);

    public int _GetLifes() => _IDamageable?.GetLifes() ?? 0;
}
