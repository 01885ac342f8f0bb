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

    /// <summary>The floating numbers this hit box made, showing or put away for the next hit.</summary>
    private readonly List<GameObject> _numbers = new();
    private float _lastAmount;
    private string? _lastAmountText;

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
        var number = TakeNumber(_pointDamage);
        if (number is null) return;
        var text = number.GetComponent<text3Ddamage>()?._TMP_Text;
        if (text is not null)
        {
            text.text = AmountText(amount);
            text.color = _Color;
        }
        number.AddComponent<moveDamage>()._Owner = this;
    }

    /// <summary>
    /// A number this hit box showed before and put away, shown again at the point as a new one would be; a new one
    /// from the template only when all are showing. Bites come several times a second in a fight.
    /// </summary>
    private GameObject? TakeNumber(Vector3 point)
    {
        _numbers.RemoveAll(static n => !n.Alive());
        foreach (var kept in _numbers)
        {
            if (kept.activeSelf) continue;
            kept.transform.localPosition = point;
            kept.transform.localRotation = Quaternion.Identity;
            kept.SetActive(true);
            kept.GetComponent<text3Ddamage>()?.Restart();
            return kept;
        }
        var template = PrefabS._Load(DamageNumberTemplate);
        if (template is null) return null;
        var number = Instantiate(template, point, Quaternion.Identity);
        _numbers.Add(number);
        return number;
    }

    // A hit box mostly deals the same blow: its text is kept.
    private string AmountText(float amount)
    {
        if (amount != _lastAmount || _lastAmountText is null)
        {
            _lastAmount = amount;
            _lastAmountText = amount.ToString(CultureInfo.InvariantCulture);
        }
        return _lastAmountText;
    }

    public override void OnDestroy()
    {
        foreach (var number in _numbers)
            if (number.Alive() && !number.activeSelf) Destroy(number);
        _numbers.Clear();
    }

    public void WhoKill(string _name, Vector3 _position) => _IDamageable?.WhoKill(_name, _position);

    public int _GetLifes() => _IDamageable?.GetLifes() ?? 0;
}
