using Game.Ads;
using Game.Core;
using Game.UI;

namespace Game.I18n;

/// <summary>
/// The language window of the main menu. A button sets the chosen language for the rest of the process, clears
/// both tables' flags and reloads the menu scene, whose start fills the tables again in that language.
/// </summary>
public class CanvasLanguages : Behaviour
{
    public const string Template = "UI/CanvasLanguages";
    public const string MenuScene = "Main";
    public const float ReloadDelay = 1f;

    // Set by the content, one per button; nothing reads them.
    public GameObject? button_Russian;
    public GameObject? button_English;
    public GameObject? button_Turkish;
    public GameObject? button_Spanish;
    public GameObject? button_Portuguese;
    public GameObject? button_Arabic;
    public GameObject? button_German;
    public GameObject? button_Japanese;
    public GameObject? button_Korean;
    public GameObject? button_French;
    public GameObject? button_Chinese;
    public GameObject? button_Italian;
    public GameObject? button_Indonesian;
    public GameObject? button_Polish;
    public GameObject? button_Hindi;

    /// <summary>The languages the window offers, in the order of its buttons (the tables also know Malay, which has no button).</summary>
    public static readonly string[] Offered =
    [
        "Russian", "English", "Turkish", "Spanish", "Portuguese", "Arabic", "German", "Japanese", "Korean", "French",
        "Chinese", "Italian", "Indonesian", "Polish", "Hindi",
    ];

    public override void Start() => ADSVelmora.instance?._Destroybanner();

    public void _Russian() => Choose("Russian");
    public void _English() => Choose("English");
    public void _Turkish() => Choose("Turkish");
    public void _Spanish() => Choose("Spanish");
    public void _Portuguese() => Choose("Portuguese");
    public void _Arabic() => Choose("Arabic");
    public void _German() => Choose("German");
    public void _Japanese() => Choose("Japanese");
    public void _Korean() => Choose("Korean");
    public void _French() => Choose("French");
    public void _Chinese() => Choose("Chinese");
    public void _Italian() => Choose("Italian");
    public void _Indonesian() => Choose("Indonesian");
    public void _Polish() => Choose("Polish");
    public void _Hindi() => Choose("Hindi");

    /// <summary>The button action of a language the window offers.</summary>
    public Action ActionOf(string language) => language switch
    {
        "Russian" => _Russian,
        "English" => _English,
        "Turkish" => _Turkish,
        "Spanish" => _Spanish,
        "Portuguese" => _Portuguese,
        "Arabic" => _Arabic,
        "German" => _German,
        "Japanese" => _Japanese,
        "Korean" => _Korean,
        "French" => _French,
        "Chinese" => _Chinese,
        "Italian" => _Italian,
        "Indonesian" => _Indonesian,
        "Polish" => _Polish,
        "Hindi" => _Hindi,
        _ => throw new ArgumentException($"the window offers no '{language}'", nameof(language)),
    };

    private void Choose(string language)
    {
        Velmora._Language = language;
        VelmoraTranslateConts.initialization = false;
        Translate.initialization = false;
        _Close();
    }

    public void _Close()
    {
        _LoadScene(MenuScene);
        Click();
    }

    public void _Back()
    {
        gameObject.SetActive(false);
        Destroy(gameObject);
        Click();
    }

    /// <summary>The loading overlay, a second's wait, then the scene (the game's one way of changing scene).</summary>
    public void _LoadScene(string _name) => SceneChange.To(_name, ReloadDelay);

    private void Click() => PrefabS._LoadAsync(ModalWindow.ClickSound, transform.position, Quaternion.Identity);
}
