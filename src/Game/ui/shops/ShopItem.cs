using Engine.UI;

namespace Game.UI;

/// <summary>What every shop entry shows: its price, a lock while it is not owned, and its live picture.</summary>
public abstract class ShopItem : Behaviour
{
    public Text? _Text;
    public Image? _ImageLock;
    public RawImage? _RawImage;

    public Engine.Rendering.Texture? Picture => _RawImage.Alive() ? _RawImage!.texture : null;

    public void ShowPrice(int price)
    {
        if (_Text.Alive()) _Text!.text = price.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>An owned entry shows neither price nor lock.</summary>
    public void ShowOwned()
    {
        _Text?.gameObject.SetActive(false);
        _ImageLock?.gameObject.SetActive(false);
    }
}
