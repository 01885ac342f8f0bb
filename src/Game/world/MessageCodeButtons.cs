using System.Globalization;
using Engine.UI;
using Game.Core;
using Game.UI;

namespace Game.World;

/// <summary>The keypad window: digits typed one by one, confirmed against its keypad's code. Pauses the game while open.</summary>
public class MessageCodeButtons : Behaviour
{
    public const string DigitSound = "Sounds/Standart/Dorsel/m";

    /// <summary>The open keypad window, if any.</summary>
    public static MessageCodeButtons? instance;

    public CodeButtons? _CodeButtons;
    /// <summary>The digits typed so far.</summary>
    public Text? _Text;

    private string Typed
    {
        get => _Text?.text ?? "";
        set { if (_Text is not null) _Text.text = value; }
    }

    public override void Start()
    {
        instance = this;
        Velmora._openedWindows.Add(gameObject);
        Typed = "";
    }

    public override void Update()
    {
        ModalWindow.KeepOpen();
    }

    public void _ClickNumber(int _numberT)
    {
        Typed += _numberT.ToString(CultureInfo.InvariantCulture);
        PrefabS._LoadAsync(DigitSound, transform.position, Quaternion.Identity);
    }

    public void _Action()
    {
        // A keypad removed while its window was open has no code left to match.
        if (_CodeButtons.Alive() && _CodeButtons!._CODE == Typed)
        {
            _CodeButtons._ActivateObjectAction();
            _Close();
        }
        Typed = "";
        PrefabS._LoadAsync(ModalWindow.ClickSound, transform.position, Quaternion.Identity);
    }

    public void _Close() => ModalWindow.CloseAndResume(gameObject);

    public override void OnDestroy()
    {
        if (instance == this) instance = null;
        ModalWindow.Forget(gameObject);
    }
}
