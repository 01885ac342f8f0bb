using Engine.Rendering;
using Engine.UI;
using Game.Core;
using Game.Online;
using Game.World;

namespace Game.UI;

/// <summary>
/// What the hat, mask and clothing shops share: the list with its live pictures, the buy and equip buttons, the
/// toasts, the gift picture after a purchase, the hidden money control and closing. Every preview rig, model and
/// picture a shop makes belongs to it and goes when it closes.
/// </summary>
public abstract class ShopWindow : PausingWindow
{
    public const string FillerTemplate = "Skins/UI/PanelSkinItemNull";
    public const int Fillers = 3;
    public const int PictureSize = 256;
    public const int NotEnoughCoinsText = 16;
    public const int LevelTooLowText = 116;
    public const float ToastSeconds = 3f;
    public const int CheatPresses = 9;
    public const int CheatMoney = 10000;

    public string _path = "";
    public Transform? _content;
    public GameObject? _ButtonBuy;
    public GameObject? _ButtonUse;
    public RawImage? _ImageHeroSelect;
    public Text? _TextPrice;
    public Text? _TextDesk;
    public GameObject? _MessageWindow;
    public int _ClickCheat;

    private readonly List<GameObject> _stage = new();
    private readonly List<RenderTexture> _pictures = new();
    /// <summary>The window showing the last purchase, which may outlive this shop.</summary>
    private ImageGift? _gift;

    public override void OnDestroy()
    {
        base.OnDestroy();
        foreach (var part in _stage) if (part.Alive()) Destroy(part);
        foreach (var picture in _pictures)
            if (!(_gift.Alive() && _gift!.KeepIfShown(picture))) picture.Release();
    }

    /// <summary>The hidden control: from its tenth press in this window's life, every press adds money.</summary>
    public void _AddCheatMoney()
    {
        _ClickCheat += 1;
        if (_ClickCheat <= CheatPresses) return;
        Velmora._Money += CheatMoney;
        LoadSaveClass._SaveData();
        EventManager.TriggerEvent("changeMoney");
    }

    public void _Close()
    {
        Velmora._GamePause = false;
        gameObject.SetActive(false);
        Destroy(gameObject);
        Click();
        ModalWindow.LockCursorUnlessMobile();
        if (_MessageWindow.Alive())
        {
            _MessageWindow!.SetActive(false);
            Destroy(_MessageWindow);
        }
    }

    /// <summary>A new picture for one entry's preview camera.</summary>
    protected RenderTexture NewPicture()
    {
        var picture = new RenderTexture(PictureSize, PictureSize, 24, "ScreenMemory");
        _pictures.Add(picture);
        return picture;
    }

    /// <summary>Instantiates a template as part of this shop's stage: it is destroyed with the shop.</summary>
    protected GameObject? Stage(string template, Vector3 position, Quaternion rotation)
    {
        var prototype = Resources.Load(template);
        if (prototype is null)
        {
            Log.Error($"No shop template \"{template}\"", this);
            return null;
        }
        return Stage(prototype, position, rotation);
    }

    protected GameObject Stage(GameObject prototype, Vector3 position, Quaternion rotation)
    {
        var placed = Instantiate(prototype, position, rotation);
        _stage.Add(placed);
        return placed;
    }

    /// <summary>A list entry from its template, under the list.</summary>
    protected T? Entry<T>(string template) where T : Component
    {
        var prototype = Resources.Load(template);
        if (prototype is not null) return Instantiate(prototype, _content, false).GetComponent<T>();
        Log.Error($"No shop entry template \"{template}\"", this);
        return null;
    }

    /// <summary>The empty cells after the last entry, so a short list still fills its rows.</summary>
    protected void AddFillers()
    {
        for (var i = 0; i < Fillers; i++) Entry<RectTransform>(FillerTemplate);
    }

    protected void ShowButtons(bool locked)
    {
        _ButtonBuy?.SetActive(locked);
        _ButtonUse?.SetActive(!locked);
    }

    protected void ShowPreview(Texture? picture)
    {
        if (!_ImageHeroSelect.Alive()) return;
        _ImageHeroSelect!.enabled = picture is not null;
        _ImageHeroSelect.texture = picture;
    }

    /// <summary>The no-item choice as the window shows it: no price, no picture, and the equip button.</summary>
    protected void ShowNoItem()
    {
        SetPrice("");
        ShowPreview(null);
        ShowButtons(locked: false);
    }

    protected void SetPrice(string text)
    {
        if (_TextPrice.Alive()) _TextPrice!.text = text;
    }

    /// <summary>One toast at a time: a second refusal while the first is up shows nothing new.</summary>
    protected void Toast(int textId)
    {
        if (_MessageWindow.Alive()) return;
        _MessageWindow = Velmora._Message(InterfaceText.Get(textId), ToastSeconds, "");
    }

    /// <summary>Takes the price, keeps the purchase and shows what was bought.</summary>
    protected void Paid(int price, Texture? picture)
    {
        Velmora._Money -= price;
        ShowButtons(locked: false);
        LoadSaveClass._SaveData();
        EventManager.TriggerEvent("changeMoney");
        var prototype = Resources.Load(ImageGift.Template);
        if (prototype is null)
        {
            Log.Error($"No gift window template \"{ImageGift.Template}\"", this);
            return;
        }
        var gift = Instantiate(prototype).GetComponent<ImageGift>();
        if (gift is null) return;
        if (gift._RawImageGift.Alive()) gift._RawImageGift!.texture = picture;
        gift._showRaw = true;
        _gift = gift;
    }

    /// <summary>Wears the look, saves it and leaves the shop.</summary>
    protected void Equipped(bool broadcast)
    {
        EventManager.TriggerEvent("changeMySkin");
        LoadSaveClass._SaveData();
        if (broadcast) BroadcastLook();
        _Close();
    }

    /// <summary>Other players of the room see the new mask or clothing at once; offline nothing is sent.</summary>
    private static void BroadcastLook()
    {
        if (WebManager.playerId == -1 || WebManager.instance is null) return;
        WebManager._GetData108(null, true);
    }

    protected void Click() => SceneScreen.Click(this);
}
