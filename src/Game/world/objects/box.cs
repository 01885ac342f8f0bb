using System.Globalization;
using Game.Core;
using Game.Player;

namespace Game.World;

// A world object class is named after its object, lower case and all.
#pragma warning disable CS8981

/// <summary>A crate broken with the axe: each blow takes the player's power from its lifes and shows the number.</summary>
public class box : Objects
{
    public const string Tool = "axe";
    public const string HitEffect = "Engine/FX/Bullets/BulletMissing";
    public const string HitSound = "Sounds/Standart/punch";
    private const int NeedAxeText = 32;

    public int _Lifes = 50;
    /// <summary>The last blow's damage.</summary>
    public int _damage;

    private bool _broken;

    public override void _Action()
    {
        if (_broken) return;
        var player = Velmora._FPSController;
        if (player is null || player._valueTool._name != Tool)
        {
            InterfaceText.Show(NeedAxeText, 2f);
            return;
        }
        var damage = (int)(player._PlayerUpgrades?._GetPower() ?? 0f);
        _damage = damage;
        _Lifes -= damage;
        _textDamage("-" + damage.ToString(CultureInfo.InvariantCulture));
        if (_Lifes < 1)
        {
            _broken = true;
            gameObject.SetActive(false);
            Destroy(gameObject);
            return;
        }
        PrefabS._LoadAsync(HitEffect, transform.position, Quaternion.Identity);
        PrefabS._LoadAsync(HitSound, transform.position, Quaternion.Identity);
    }

    /// <summary>A floating number at the crate.</summary>
    public void _textDamage(string _text)
    {
        var template = PrefabS._Load(Damage.DamageNumberTemplate);
        if (template is null) return;
        var number = Instantiate(template, transform.position, Quaternion.Identity);
        if (number.GetComponent<text3Ddamage>()?._TMP_Text is { } label) label.text = _text;
    }
}
#pragma warning restore CS8981
