using Engine.Platform;
using Engine.UI;

namespace Game.Core;

/// <summary>
/// The consent screen. A player who has agreed passes straight on to the menu; anyone else sees the choice until he
/// agrees. Only a stored agreement counts: any other stored value asks again.
/// </summary>
public class Policy : Behaviour
{
    public const string SaveKey = "_Policy";
    public const int NotAnswered = -1;
    public const int Agreed = 0;
    public const string NextScene = "Main";
    public const float Wait = 1.36f;
    public const string Description = "By clicking the 'I Agree' button, you confirm that you have read and agree to our Privacy Policy.";
    public const string LinkText = "Privacy Policy";

    /// <summary>The consent answer: -1 not answered, 0 agreed.</summary>
    public static int _Policy = NotAnswered;

    public Text? _Desc;
    public Text? _Link;
    public GameObject? _PanelAndroid;
    public GameObject? _PanelWebGL;
    public GameObject? _ButtonWebGLPlay;

    public override void Start()
    {
        _PanelAndroid?.SetActive(false);
        _PanelWebGL?.SetActive(false);
        _ButtonWebGLPlay?.SetActive(false);
        _PanelAndroid?.SetActive(true);
        _Policy = SPlayerPrefs.GetInt(SaveKey, NotAnswered);
        if (_Policy == Agreed) SceneChange.To(NextScene, Wait);
        if (_Desc.Alive()) _Desc!.text = Description;
        if (_Link.Alive()) _Link!.text = LinkText;
    }

    /// <summary>Whether the player has agreed, as the save holds it now.</summary>
    public static bool Given => SPlayerPrefs.GetInt(SaveKey, NotAnswered) == Agreed;

    public void _ClickYes()
    {
        if (Velmora._ChangingScene) return;
        _Policy = Agreed;
        SPlayerPrefs.SetInt(SaveKey, Agreed);
        SceneChange.To(NextScene, Wait);
    }

    public void _LinkToWeb() => Application.OpenURL(SetupMain._linkPolicy);

    /// <summary>Withdraws consent; the consent screen asks anew on its next start.</summary>
    public static void Withdraw()
    {
        _Policy = NotAnswered;
        SPlayerPrefs.SetInt(SaveKey, NotAnswered);
    }
}
