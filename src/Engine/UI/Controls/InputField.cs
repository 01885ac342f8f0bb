using Engine.Core;
using Engine.Input;

namespace Engine.UI;

/// <summary>
/// A one-line text entry. A press on it (or <see cref="ActivateInputField"/>) gives it the keyboard; typed characters
/// are appended up to <see cref="characterLimit"/> UTF-16 units, cut only between whole characters; Backspace removes
/// the last character as a reader counts it (an emoji with its modifiers, a letter with its marks); Return or keypad
/// Enter ends the edit, and Escape ends it with the text it had before. Ending an edit, or losing the selection while editing, calls
/// <see cref="onEndEdit"/> with the final text.
/// </summary>
public sealed class InputField : Selectable, IUpdateSelectedHandler
{
    public enum ContentType
    {
        Standard,
        /// <summary>Digits, with an optional leading minus.</summary>
        IntegerNumber,
    }

    private string _text = "";
    private string _textBeforeEdit = "";
    private Text? _textComponent;
    private Graphic? _placeholder;
    private int _characterLimit;

    /// <summary>The text that shows what was typed.</summary>
    public Text? textComponent
    {
        get => _textComponent;
        set { _textComponent = value; ShowText(); }
    }

    /// <summary>Shown while the field is empty.</summary>
    public Graphic? placeholder
    {
        get => _placeholder;
        set { _placeholder = value; ShowText(); }
    }

    public ContentType contentType { get; set; } = ContentType.Standard;

    /// <summary>Most characters the field holds; 0 means no limit.</summary>
    public int characterLimit
    {
        get => _characterLimit;
        set
        {
            _characterLimit = Math.Max(0, value);
            SetText(_text, notify: true);
        }
    }

    public string text
    {
        get => _text;
        set => SetText(value, notify: true);
    }

    /// <summary>True while the field takes the keyboard.</summary>
    public bool isFocused { get; private set; }

    public UiEvent<string> onValueChanged { get; private set; } = new();

    public UiEvent<string> onEndEdit { get; private set; } = new();

    public void SetTextWithoutNotify(string value) => SetText(value, notify: false);

    /// <summary>Selects the field and gives it the keyboard.</summary>
    public void ActivateInputField()
    {
        if (!isActiveAndEnabled || !IsInteractable()) return;
        if (EventSystem.current.currentSelectedGameObject != gameObject) Select();
        Focus();
    }

    /// <summary>Ends editing and reports the text through <see cref="onEndEdit"/>.</summary>
    public void DeactivateInputField() => EndEdit();

    public override void Awake()
    {
        base.Awake();
        ShowText();
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        ActivateInputField();
    }

    public override void OnSelect(BaseEventData eventData)
    {
        base.OnSelect(eventData);
        ActivateInputField();
    }

    public override void OnDeselect(BaseEventData eventData)
    {
        base.OnDeselect(eventData);
        EndEdit();
    }

    public override void OnDisable()
    {
        EndEdit();
        base.OnDisable();
    }

    public void OnUpdateSelected(BaseEventData eventData)
    {
        if (!isFocused) return;
        if (Engine.Input.Input.GetKeyDown(KeyCode.Escape))
        {
            SetText(_textBeforeEdit, notify: true);
            EndEdit();
            return;
        }
        var typed = Engine.Input.Input.inputString;
        if (typed.Length > 0) Type(TextElements.WithoutLoneSurrogates(typed));
        // Every press counts, the keyboard's repeats too: quick taps between two frames are several presses.
        for (var presses = Engine.Input.Input.GetKeyPresses(KeyCode.Backspace); presses > 0 && _text.Length > 0; presses--)
            SetText(TextElements.WithoutLast(_text), notify: true);
        if (Engine.Input.Input.GetKeyDown(KeyCode.Return) || Engine.Input.Input.GetKeyDown(KeyCode.KeypadEnter)) EndEdit();
    }

    internal override void OnCloned()
    {
        base.OnCloned();
        isFocused = false;
        onValueChanged = onValueChanged.Copy();
        onEndEdit = onEndEdit.Copy();
    }

    private void Focus()
    {
        if (isFocused) return;
        isFocused = true;
        _textBeforeEdit = _text;
        ShowText();
    }

    private void EndEdit()
    {
        if (!isFocused) return;
        isFocused = false;
        ShowText();
        onEndEdit.Invoke(_text);
    }

    /// <summary>Appends what was typed one whole character at a time, so an emoji never arrives in halves.</summary>
    private void Type(string typed)
    {
        var characters = System.Globalization.StringInfo.GetTextElementEnumerator(typed);
        while (characters.MoveNext())
        {
            var character = characters.GetTextElement();
            if (Accepts(character)) SetText(_text + character, notify: true);
        }
    }

    // Control characters (the backend may report Backspace or Return as text) are handled as keys, never inserted.
    private bool Accepts(string character)
    {
        if (char.IsControl(character[0])) return false;
        if (contentType != ContentType.IntegerNumber) return true;
        return character.Length == 1 && (char.IsAsciiDigit(character[0]) || (character[0] == '-' && _text.Length == 0));
    }

    private void SetText(string? value, bool notify)
    {
        value ??= "";
        if (_characterLimit > 0) value = TextElements.Truncate(value, _characterLimit);
        var changed = value != _text;
        _text = value;
        ShowText();
        if (changed && notify) onValueChanged.Invoke(_text);
    }

    private void ShowText()
    {
        if (_textComponent is not null)
        {
            _textComponent.text = _text;
            _textComponent.ShowCaret = isFocused;
        }
        if (_placeholder is not null) _placeholder.enabled = _text.Length == 0;
    }
}
