using System.Collections;
using System.Globalization;
using Engine.Input;
using Engine.Rendering;
using Engine.UI;
using Game.Core;
using Game.Online;
using Game.World;

namespace Game.UI;

/// <summary>
/// The window a container opens: a turning preview of the container, the list of its slots, and buttons to buy the
/// selected item (stores), to take it (free containers) or to take everything. The game is paused while it is open;
/// every purchase or take goes straight into the backpack and the profile is saved at once.
/// </summary>
public class CanvasObjectToOpen : Behaviour
{
    public const string ClickSound = "Sounds/Standart/click";
    public const string OpenSound = "Sounds/Standart/clickObject";
    public const string CoinSound = "Sounds/Standart/coin";
    public const string ItemSound = "Sounds/Standart/item";
    public const int PreviewSize = 512;
    public const float CloseDelay = 0.2f;
    public const float MessageTime = 2f;
    /// <summary>Cash items taken with "take all" are paid out as money, this much per unit.</summary>
    public const int CashValue = 50;
    public static readonly string[] CashNames = ["cash_doll", "coin"];
    public static readonly Vector3 PreviewTurn = new(0f, 30f, 0f);
    private const int NotEnoughCoinsText = 16;
    private const int SoldOutText = 91;
    private const int SelectItemText = 94;

    /// <summary>The open window, none when closed.</summary>
    public static CanvasObjectToOpen? instance;

    private static Sprite? _blackSprite;

    public Camera? _CameraObject;
    public RawImage? _RawImage;
    public GameObject? _PointRender;
    public Transform? _Content;
    public GameObject? _buttonBuy, _buttonGive, _buttonGiveAll;
    public Image? _SelectItemIco;
    public RenderTexture? _RenderTexture;
    public GameObject? _ObjectRenderData;
    public Vector3 _parentObjectCorrect;
    public List<ObjectsInObjectToOpen> _ObjectsInObjectToOpen = new();
    public GameObject? _ObjectRender;
    /// <summary>Set once a shown slot has a price: the window sells rather than gives.</summary>
    public bool isStore;
    public string _SelectObject = "";
    public int _SelectObjectPrice;
    /// <summary>The refusal on screen, so a second refusal does not stack another.</summary>
    public GameObject? _message;

    private bool _closing;

    public override void Start()
    {
        instance = this;
        Velmora._openedWindows.Add(gameObject);
        HideButtons();
        ShowPreview();
        var shown = _FillContent();
        _buttonGive?.SetActive(!isStore && shown > 0);
        Velmora._GamePause = true;
        Velmora._FPSController?._ResetControllMove();
        PrefabS._LoadAsync(OpenSound, PlayerPosition(), Quaternion.Identity);
        _SelectItemIco?.gameObject.SetActive(false);
    }

    public override void Update()
    {
        ModalWindow.KeepOpen();
        if (Input.GetKeyDown(KeyCode.E) && !_closing)
        {
            _closing = true;
            StartCoroutine(CloseSoon());
        }
    }

    public override void OnDestroy()
    {
        if (instance == this) instance = null;
        Velmora._openedWindows.Remove(gameObject);
        Velmora._GamePause = false;
        // The closing tap must not also act on the world object behind the window.
        Velmora._ClickUiTime = Time.time;
        if (_CameraObject is not null) _CameraObject.targetTexture = null;
        _RenderTexture?.Release();
        if (_ObjectRender is not null) Destroy(_ObjectRender);
    }

    public void _Buy()
    {
        if (_SelectObject == "")
        {
            ShowMessage(SelectItemText);
            return;
        }
        var slot = SelectedSlot();
        if (Velmora._Money < _SelectObjectPrice)
        {
            ShowMessage(NotEnoughCoinsText);
            _FillContent();
            return;
        }
        if (slot is null || slot._Cols < 1)
        {
            ShowMessage(SoldOutText);
            _FillContent();
            return;
        }
        Velmora._Money -= _SelectObjectPrice;
        EventManager.TriggerEvent("changeMoney");
        PrefabS._LoadAsync(CoinSound, PlayerPosition(), Quaternion.Identity);
        BackPack._AddItem(slot._Name, 1);
        slot._Cols -= 1;
        if (slot._TextLink is { } text) text.text = EntryText(slot);
        EventManager.TriggerEvent("updateBackPack", slot._Name);
        LoadSaveClass._SaveData();
        PrefabS._LoadAsync(ItemSound, transform.position, Quaternion.Identity);
        WebSendSound(CoinSound, PlayerPosition());
        _FillContent();
    }

    public void _Give()
    {
        if (_SelectObject == "")
        {
            ShowMessage(SelectItemText);
            return;
        }
        if (SelectedSlot() is not { _Cols: >= 1 } slot) return;
        BackPack._AddItem(slot._Name, slot._Cols);
        slot._Cols = 0;
        _FillContent();
        EventManager.TriggerEvent("updateBackPack", slot._Name);
        LoadSaveClass._SaveData();
        PrefabS._LoadAsync(ItemSound, transform.position, Quaternion.Identity);
        _FillSelectBlack();
    }

    public void _GiveAll()
    {
        var taken = false;
        foreach (var slot in _ObjectsInObjectToOpen.Where(s => s._Cols >= 1))
        {
            _SelectObject = slot._Name;
            if (CashNames.Contains(slot._Name))
            {
                Velmora._Money += slot._Cols * CashValue;
                EventManager.TriggerEvent("changeMoney");
            }
            else
            {
                BackPack._AddItem(slot._Name, slot._Cols);
            }
            slot._Cols = 0;
            taken = true;
        }
        if (!taken) return;
        _FillContent();
        EventManager.TriggerEvent("updateBackPack", _SelectObject);
        LoadSaveClass._SaveData();
        PrefabS._LoadAsync(ItemSound, transform.position, Quaternion.Identity);
    }

    public void _Close()
    {
        ModalWindow.Resume();
        LoadSaveClass._SaveData();
        gameObject.SetActive(false);
        Destroy(gameObject);
        PrefabS._LoadAsync(OpenSound, PlayerPosition(), Quaternion.Identity);
        if (_message.Alive())
        {
            _message!.SetActive(false);
            Destroy(_message);
        }
    }

    /// <summary>Tells the other players to hear a sound at a place: {"a":"sound","d":"{\"i\":id,\"p\":path,\"v\":\"x|y|z\"}"}.</summary>
    public void WebSendSound(string Path, Vector3 Pos) => WebManager._SendSound(Path, Pos);

    /// <summary>"x 3" for a free slot, "25 x 3" for a slot sold at 25.</summary>
    public static string EntryText(ObjectsInObjectToOpen slot) =>
        slot._Price <= 0 ? "x " + Number(slot._Cols) : Number(slot._Price) + " x " + Number(slot._Cols);

    /// <summary>Rebuilds the list from the slots that still have units; returns how many entries it shows.</summary>
    private int _FillContent()
    {
        if (_Content is not null)
            for (var i = _Content.childCount - 1; i >= 0; i--) Destroy(_Content.GetChild(i).gameObject);
        var template = PrefabS._Load(CanvasObjectToOpenItem.Template);
        var shown = 0;
        foreach (var slot in _ObjectsInObjectToOpen.Where(s => s._Cols > 0))
        {
            if (template is null || Instantiate(template).GetComponent<CanvasObjectToOpenItem>() is not { } entry) break;
            if (entry._Image is not null) entry._Image.sprite = slot._Ico;
            if (entry._Text is not null) entry._Text.text = EntryText(slot);
            entry._CanvasObjectToOpen = this;
            entry._Name = slot._Name;
            entry._Price = slot._Price;
            slot._TextLink = entry._Text;
            if (_Content is not null) entry.transform.SetParent(_Content, false);
            if (slot._Price > 0)
            {
                _buttonBuy?.SetActive(true);
                isStore = true;
            }
            shown++;
        }
        if (shown == 0) HideButtons();
        _buttonGiveAll?.SetActive(false);
        return shown;
    }

    private void _FillSelectBlack()
    {
        if (_SelectItemIco is not null) _SelectItemIco.sprite = _blackSprite ??= BlackSprite();
    }

    /// <summary>
    /// The slot the selection takes from: the first of its name and price that still has units, so a second slot of the
    /// same item is reached once the first is empty; otherwise the first of its name.
    /// </summary>
    private ObjectsInObjectToOpen? SelectedSlot() =>
        _ObjectsInObjectToOpen.FirstOrDefault(s => s._Name == _SelectObject && s._Price == _SelectObjectPrice && s._Cols >= 1)
        ?? _ObjectsInObjectToOpen.FirstOrDefault(s => s._Name == _SelectObject);

    private void ShowPreview()
    {
        if (_ObjectRenderData is not null)
        {
            var point = _PointRender?.transform;
            _ObjectRender = Instantiate(_ObjectRenderData, point?.position ?? Vector3.Zero, Quaternion.Identity);
            if (point is not null) _ObjectRender.transform.SetParent(point, true);
            _ObjectRender.transform.localPosition = _parentObjectCorrect;
            _ObjectRender.transform.localRotation = Quat.Euler(PreviewTurn.X, PreviewTurn.Y, PreviewTurn.Z);
        }
        _RenderTexture = new RenderTexture(PreviewSize, PreviewSize, 24, "ScreenMemory");
        _RenderTexture.Create();
        if (_CameraObject is not null) _CameraObject.targetTexture = _RenderTexture;
        if (_RawImage is not null) _RawImage.texture = _RenderTexture;
    }

    private void ShowMessage(int textId)
    {
        if (_message.Alive()) return;
        _message = InterfaceText.Show(textId, MessageTime);
    }

    private IEnumerator CloseSoon()
    {
        yield return new WaitForSeconds(CloseDelay);
        _Close();
    }

    private static Vector3 PlayerPosition() => Velmora._FPSController?.transform.position ?? Vector3.Zero;

    private void HideButtons()
    {
        _buttonBuy?.SetActive(false);
        _buttonGive?.SetActive(false);
        _buttonGiveAll?.SetActive(false);
    }

    private static Sprite BlackSprite()
    {
        var texture = new Texture2D(1, 1, "Black");
        texture.SetPixel(0, 0, Color.black);
        texture.Apply();
        return new Sprite(texture, "Black");
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
