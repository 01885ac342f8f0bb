using Engine.UI;
using Game.Core;

namespace Game.UI;

/// <summary>One entry in a container window's list: a slot's icon, its "price x units" text, and a tap that selects it.</summary>
public class CanvasObjectToOpenItem : Behaviour
{
    public const string Template = "UI/CanvasObjectToOpenItem";

    public Image? _Image;
    public Text? _Text;
    public CanvasObjectToOpen? _CanvasObjectToOpen;
    public string _Name = "";
    public int _Price;

    public void _Click()
    {
        if (_CanvasObjectToOpen is not { } window) return;
        window._SelectObject = _Name;
        window._SelectObjectPrice = _Price;
        if (window._SelectItemIco is { } ico)
        {
            ico.gameObject.SetActive(true);
            ico.sprite = _Image?.sprite;
        }
        PrefabS._LoadAsync(CanvasObjectToOpen.ClickSound, transform.position, Quaternion.Identity);
    }
}
