using Engine.Platform;
using Engine.Rendering;
using Engine.UI;
using Game.Core;
using Game.UI;

namespace Game.Ads;

/// <summary>
/// The rate-the-game window: one to five stars, then "rate" (4 or 5 stars open the store page), "later" (not again
/// in this run) or close. Once answered it never shows again; the answer is written to the save at once.
/// </summary>
public class CanvasRate : Behaviour
{
    public const string Template = "UI/CanvasRate";
    public const string SaveKey = "CanvasRate";
    public const int RatedHigh = 45;
    public const int RatedLow = 123;
    private const float DimAlpha = 0.1f;

    public static bool _DontShow;
    /// <summary>The app store page address of the build; the application's identifier follows it.</summary>
    public static string _StorePage = GameSettings.Current.StorePage;

    public Image[] _Stars = Array.Empty<Image>();
    public int _IndexRate;

    public override void Start()
    {
        if (!_DontShow)
        {
            _IndexRate = SPlayerPrefs.GetInt(SaveKey, 0);
            if (_IndexRate == 0)
            {
                SetStars(0);
                return;
            }
        }
        _Close();
    }

    public void _Rate(int _Index)
    {
        _IndexRate = _Index;
        SetStars(_Index);
        PlayClick();
    }

    public void _ButtonRate()
    {
        // Without a chosen star there is nothing to send: the window waits for one.
        if (_IndexRate < 1) return;
        if (_IndexRate >= 4)
        {
            Application.OpenURL(_StorePage + Application.identifier);
            SPlayerPrefs.SetInt(SaveKey, RatedHigh);
        }
        else SPlayerPrefs.SetInt(SaveKey, RatedLow);
        PlayClick();
        _Close();
    }

    public void _ButtonLater()
    {
        _DontShow = true;
        _Close();
        PlayClick();
    }

    public void _Close()
    {
        gameObject.SetActive(false);
        Destroy(gameObject);
    }

    private void SetStars(int lit)
    {
        for (var i = 0; i < _Stars.Length; i++)
        {
            if (!_Stars[i].Alive()) continue;
            var colour = _Stars[i].color;
            _Stars[i].color = colour with { a = i < lit ? 1f : DimAlpha };
        }
    }

    private void PlayClick() => PrefabS._LoadAsync(ModalWindow.ClickSound, transform.position, Quaternion.Identity);
}
