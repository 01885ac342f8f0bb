using System.Collections;
using System.Globalization;
using Engine.Physics;
using Engine.UI;
using Game.Core;
using Game.UI;

namespace Game.World;

/// <summary>
/// A place where one item is on sale: its model stands there with the price over it, and acting on the spot buys
/// <see cref="Objects._Count"/> units of it. The model and the price appear 2 s after the spot starts; until then the
/// spot sells nothing.
/// </summary>
public class TradeObjects : Objects
{
    public const float LoadDelay = 2f;
    public const string GiftTemplate = "UI/ImageGift";
    public const string CoinSound = "Sounds/Standart/coin";
    /// <summary>Where the gift window's icon is read off a copy of the item, out of every camera's sight.</summary>
    public static readonly Vector3 FarAway = new(-100000f, -100000f, -100000f);
    private const int AlreadyHaveText = 29;
    private const int NotEnoughCoinsText = 16;

    public int _Price;
    public string _nameObject = "";
    /// <summary>The item can be owned once: no purchase while the backpack holds one.</summary>
    public bool _oneCopy;
    /// <summary>Where the model stands; the spot itself when none.</summary>
    public GameObject? _PositionPlace;
    public GameObject? _message;
    public Quaternion _tmpRotation = Quaternion.Identity;

    /// <summary>The model and its price are in place: before that the price is not the item's yet.</summary>
    public bool Loaded { get; private set; }

    public override void Start() => StartCoroutine(_LoadItem());

    public IEnumerator _LoadItem()
    {
        yield return new WaitForSeconds(LoadDelay);
        var place = _PositionPlace.Alive() ? _PositionPlace!.transform : transform;
        _tmpRotation = place.localRotation;
        var template = PrefabS._Load(TemplateFolder + _nameObject);
        if (template is null)
        {
            Log.Error($"No template \"{TemplateFolder + _nameObject}\" for a trade spot", this);
            yield break;
        }
        var model = Instantiate(template, place.position, _tmpRotation);
        model.transform.SetParent(transform, true);
        var item = model.GetComponent<Objects>();
        _MeshRenderer = item?._MeshRenderer;
        _Price = item?.price ?? 0;
        Destroy(item);
        Destroy(model.GetComponent<BoxCollider>());

        var label = PrefabS._Load(text3Dprice.Template);
        if (label is not null)
        {
            var price = Instantiate(label);
            price.transform.SetParent(transform, false);
            price.transform.localPosition = Vec3.up;
            if (price.GetComponent<text3Dprice>()?._TMP_Text is { } text) text.text = _Price.ToString(CultureInfo.InvariantCulture);
        }
        Loaded = true;
    }

    public override void _Action() => StartCoroutine(_Purchase());

    private IEnumerator _Purchase()
    {
        yield return new WaitForSeconds(ActionDelay);
        if (CanvasControll.instance is not { } hud || hud._Click3DWorld) _ActionC();
    }

    /// <summary>Buys one lot, unless a window is open, the spot has not loaded, the item is owned already or money is short.</summary>
    public void _ActionC()
    {
        if (BackPack.instance.Alive() || Velmora._openedWindows.Count > 0 || !Loaded) return;
        var owned = BackPack._GetItemCount(_nameObject);
        if (_oneCopy && owned >= 1)
        {
            _message = InterfaceText.Show(AlreadyHaveText, 2f);
            return;
        }
        if (Velmora._Money < _Price)
        {
            if (!_message.Alive()) _message = InterfaceText.Show(NotEnoughCoinsText, 2f);
            return;
        }
        Velmora._Money -= _Price;
        EventManager.TriggerEvent("changeMoney");
        PrefabS._LoadAsync(CoinSound, transform.position, Quaternion.Identity);
        BackPack._AddItem(_nameObject, _Count);
        EventManager.TriggerEvent("updateBackPack", _nameObject);
        if (_oneCopy) _ShowGiftWindow();
        LoadSaveClass._SaveData();
    }

    /// <summary>The gift window shows the bought item's icon, read off a copy far from the scene.</summary>
    public void _ShowGiftWindow()
    {
        var template = PrefabS._Load(TemplateFolder + _nameObject);
        var window = PrefabS._Load(GiftTemplate);
        if (template is null || window is null)
        {
            Log.Warning($"No gift window \"{GiftTemplate}\" to show the bought {_nameObject}", this);
            return;
        }
        var copy = Instantiate(template, FarAway, Quaternion.Identity);
        var gift = Instantiate(window);
        // The gift window's item picture is its image named after the field that holds it.
        var picture = gift.GetComponentsInChildren<Image>(true).FirstOrDefault(i => i.gameObject.name == "_ImageGift");
        if (picture is not null) picture.sprite = copy.GetComponent<Objects>()?._Ico;
        copy.SetActive(false);
        Destroy(copy);
    }
}
