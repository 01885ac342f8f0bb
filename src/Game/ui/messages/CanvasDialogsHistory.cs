using Engine.Input;
using Engine.UI;
using Game.Core;
using Game.Online;

namespace Game.UI;

/// <summary>
/// The chat and dialog history window: every line of the session, oldest first, and a field to write a chat line.
/// Online the line goes to the room and comes back through the chat feed; offline it is added here at once. It pauses
/// the game while open.
/// </summary>
public class CanvasDialogsHistory : PausingWindow
{
    public const string ItemTemplate = "Engine/UI/Chat/CanvasDialogsHistoryItem";
    /// <summary>The history keeps this many of the latest lines, so a long session cannot grow it without end.</summary>
    public const int HistoryLimit = 200;

    public static CanvasDialogsHistory? instance;
    public static List<string>? _History;

    public Transform? _Content;
    public InputField? inputField;
    public string _Message = "";

    public static void _AddHistory(string _MessageT)
    {
        _History ??= new List<string>();
        _History.Add(_MessageT);
        if (_History.Count > HistoryLimit) _History.RemoveRange(0, _History.Count - HistoryLimit);
    }

    public override void Start()
    {
        instance = this;
        base.Start();
        inputField?.onEndEdit.AddListener(HandleInput);
        _UpdateMessages();
        FocusInput();
    }

    public override void Update()
    {
        base.Update();
        // Escape presses the window's close button (EscapeButton), as in every window.
        if (Input.GetKeyUp(KeyCode.Return) || Input.GetKeyUp(KeyCode.KeypadEnter)) _SendMessage();
    }

    public override void OnDestroy()
    {
        if (instance == this) instance = null;
        base.OnDestroy();
        Velmora._GamePause = false;
    }

    public void _UpdateMessages()
    {
        _History ??= new List<string>();
        if (_Content is null) return;
        foreach (var child in _Content.children.ToArray()) Destroy(child.gameObject);
        var template = Resources.Load(ItemTemplate);
        if (template is null) return;
        foreach (var line in _History)
        {
            var item = Instantiate(template, _Content, false);
            if (item.GetComponent<CanvasDialogsHistoryItem>()?._text is { } text) text.text = line;
        }
    }

    public void HandleInput(string input) => _Message = ChatText.Outgoing(input);

    /// <summary>
    /// Sends what the field holds now (not what it held when editing last ended), trimmed and cut; an empty line sends
    /// nothing.
    /// </summary>
    public void _SendMessage()
    {
        _Message = ChatText.Outgoing(inputField?.text ?? _Message);
        inputField?.SetTextWithoutNotify("");
        if (_Message != "")
        {
            if (WebManager.playerId == -1) _AddHistory(Velmora._NickNamePlayer + ": " + _Message);
            else _SendChat(Velmora._NickNamePlayer, _Message);
        }
        _Message = "";
        _UpdateMessages();
        FocusInput();
        _Close();
    }

    public static void _SendChat(string _NickNameT, string _MessageT) => WebManager._SendChat(_NickNameT, _MessageT);

    public void _Close()
    {
        ModalWindow.Resume();
        LoadSaveClass._SaveData();
        ModalWindow.CloseWithClick(gameObject);
    }

    private void FocusInput()
    {
        if (inputField is null) return;
        inputField.Select();
        inputField.ActivateInputField();
    }
}
