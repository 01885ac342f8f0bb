using System.Collections;
using Game.Core;
using Game.UI;

namespace Game.Player;

/// <summary>
/// The player's physical figures, copied from the chosen skin when the player is created and whenever the skin
/// changes, plus the temporary speed boost that food and drinks grant.
/// </summary>
public class PlayerUpgrades : Behaviour
{
    public float _Power;
    public float _Jump;
    public int _Lifes;
    public float _Speed = 4f;
    public float _SpeedBoost;
    public float _SpeedBoostTime;
    public float _CoolDown = 4f;

    public override void Start()
    {
        ReloadUpgrades(null);
        StartCoroutine(_Start());
    }

    // The shops raise the event while the scene settles; listening a little later keeps the start-up reload the only one.
    private IEnumerator _Start()
    {
        yield return new WaitForSeconds(0.5f);
        EventManager.StartListening("changeMySkin", ReloadUpgrades);
    }

    public void ReloadUpgrades(object? data)
    {
        StopAllCoroutines();
        var skin = SkinDataAt(MySkin._PrefabPlayer);
        if (skin is null)
        {
            MySkin._PrefabPlayer = MySkin.DefaultSkin;
            skin = SkinDataAt(MySkin.DefaultSkin);
        }
        if (skin is not null)
        {
            _Power = skin.power;
            _Lifes = skin.lifes;
            _Jump = skin.jumpHeight;
            _Speed = skin.speed;
            _CoolDown = skin.coolDown;
            Velmora._Lifes = skin.lifes;
        }
        else
        {
            Log.Error($"No skin data at \"{MySkin.DefaultSkin}\"", this);
        }
        StartCoroutine(UpdateUI());
    }

    private static SkinData? SkinDataAt(string path) => Resources.Load(path)?.GetComponent<SkinData>();

    private static IEnumerator UpdateUI()
    {
        yield return new WaitForSeconds(0.5f);
        EventManager.TriggerEvent("changeLifes");
    }

    /// <summary>The walking speed for the posture (1 standing, else crouched at a third); each call runs the boost down by one frame.</summary>
    public float _GetStartSpeed(int _StateSitUpT)
    {
        float boost;
        if (_SpeedBoostTime > 0f)
        {
            boost = _SpeedBoost;
            _SpeedBoostTime -= Time.deltaTime;
        }
        else
        {
            _SpeedBoost = 0f;
            boost = 0f;
        }
        return _StateSitUpT == 1 ? _Speed + boost : (_Speed + boost) / 3f;
    }

    /// <summary>Starts a boost, replacing any running one.</summary>
    public void _SetSpeedBoost(float _speed, float _time)
    {
        _SpeedBoost = _speed;
        _SpeedBoostTime = _time;
    }

    /// <summary>A random melee power between half and twice the skin's power.</summary>
    public float _GetPower() => Rng.Range(_Power * 0.5f, _Power * 2f);

    public int _GetMaxLifes() => _Lifes;

    public float _GetCoolDown() => _CoolDown;

    public float _GetSpeedBoost() => _SpeedBoost;

    public void _SetStartSpeed(float _setSpeedValue) => _Speed = _setSpeedValue;

    public float _GetStartJump() => _Jump;

    public void _GetCountDownHideBox() { }
}
