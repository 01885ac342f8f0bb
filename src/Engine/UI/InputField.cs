using Engine.Input;

namespace Engine.UI;

/// <summary>
/// A one-line text entry. A press on it (or <see cref="ActivateInputField"/>) gives it the keyboard; typed characters
/// are appended up to <see cref="characterLimit"/>, Backspace removes the last one, Return or keypad Enter ends the
/// edit, and Escape ends it with the text it had before. Ending an edit, or losing the selection while editing, calls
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
        foreach (var c in Engine.Input.Input.inputString)
            if (Accepts(c)) SetText(_text + c, notify: true);
        if (Engine.Input.Input.GetKeyDown(KeyCode.Backspace) && _text.Length > 0) SetText(_text[..^1], notify: true);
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

    // Control characters (the backend may report Backspace or Return as text) are handled as keys, never inserted.
    private bool Accepts(char c)
    {
        if (char.IsControl(c)) return false;
        if (_characterLimit > 0 && _text.Length >= _characterLimit) return false;
        return contentType != ContentType.IntegerNumber || char.IsAsciiDigit(c) || (c == '-' && _text.Length == 0);
    }

    private void SetText(string? value, bool notify)
    {
        value ??= "";
        if (_characterLimit > 0 && value.Length > _characterLimit) value = value[.._characterLimit];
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
