namespace Game.World;

/// <summary>A keypad: acting on it opens the keypad window; its fresh four-digit code reveals the hidden object.</summary>
public class CodeButtons : interactableObject
{
    public const string WindowTemplate = "UI/MessageCodeButtons";
    public const int CodeLength = 4;

    /// <summary>Shown by the right code; hidden until then.</summary>
    public GameObject? _ActivateObject;
    /// <summary>Drawn again for every keypad before its first frame, so a designed value never survives.</summary>
    public string _CODE = "8067";

    public override void Start()
    {
        var digits = new char[CodeLength];
        for (var i = 0; i < CodeLength; i++) digits[i] = (char)('0' + Rng.Range(0, 10));
        _CODE = new string(digits);
        _ActivateObject?.SetActive(false);
    }

    public override void _Action()
    {
        var window = WorldTemplate.Open<MessageCodeButtons>(WindowTemplate, this);
        if (window is not null) window._CodeButtons = this;
    }

    public void _ActivateObjectAction() => _ActivateObject?.SetActive(true);
}
