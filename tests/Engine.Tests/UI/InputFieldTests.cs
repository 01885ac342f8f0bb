/*
 * Checks editing in an InputField: focus, typing, Backspace, limits, ending an edit and the caret.
 * The constructor builds one field with a label and a placeholder for each test case and records
 * both of its events in lists. A test gives the field focus by a click or by ActivateInputField,
 * sends keys through Type, which runs frames, and then compares the text and the recorded events.
 * Typing has no effect unless the field has focus.
 */
using Engine.Core;
using Engine.Input;
using Engine.UI;

namespace Engine.Tests.UI;

public class InputFieldTests : UiTest
{
    private static readonly Vector2 OnField = new(960f, 540f);

    private readonly InputField _field;
    private readonly Text _label;
    private readonly Text _placeholder;
    /// <summary>
    /// Filled by the field's events in the order they are raised, so tests can check both the
    /// number of calls and their values.
    /// </summary>
    private readonly List<string> _changes = new();
    private readonly List<string> _ends = new();

    public InputFieldTests()
    {
        var canvas = MakeCanvas();
        var box = MakeImage("field", canvas, Vector2.Zero, new Vector2(400f, 60f));
        _field = box.gameObject.AddComponent<InputField>();
        // Label and placeholder stretch over the whole field, so they start at its left edge.
        _label = MakeRect("text", box, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero).gameObject.AddComponent<Text>();
        _placeholder = MakeRect("hint", box, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero).gameObject.AddComponent<Text>();
        _placeholder.text = "Enter name...";
        _field.textComponent = _label;
        _field.placeholder = _placeholder;
        _field.onValueChanged.AddListener(_changes.Add);
        _field.onEndEdit.AddListener(_ends.Add);
    }

    /// <summary>
    /// Delivers text and key presses in one frame, then releases the keys and runs another, so that
    /// a following call can press the same key afresh.
    /// </summary>
    private void Type(string text, params KeyCode[] keys)
    {
        Input.Type(text).Press(keys);
        Host.Step();
        Input.Release(keys);
        Host.Step();
    }

    [Fact]
    public void A_click_focuses_the_field_and_typing_edits_it()
    {
        Type("ignored");
        Assert.Equal("", _field.text);

        ClickAt(OnField);
        Assert.True(_field.isFocused);
        Assert.Same(_field.gameObject, EventSystem.current.currentSelectedGameObject);
        Type("Bob");
        // Text and Backspace arrive in the same frame and the text goes first: "Bob" becomes
        // "Bobby", and then the last letter is taken.
        Type("by", KeyCode.Backspace);
        Assert.Equal("Bobb", _field.text);
        Assert.Equal("Bobb", _label.text);
        Assert.False(_placeholder.enabled);
        // One change is reported for each character, even when several arrive in one frame.
        Assert.Equal(["B", "Bo", "Bob", "Bobb", "Bobby", "Bobb"], _changes);
        Assert.Empty(_ends);
    }

    /// <summary>
    /// Backspace presses between two frames (quick taps, or a held key's repeats), and how many of them come while the
    /// key is also seen going down: each press takes one character.
    /// </summary>
    [Theory]
    [InlineData(1, false, "abcdefghijklmnopqrs")]
    [InlineData(3, false, "abcdefghijklmnopq")]
    [InlineData(15, false, "abcde")]
    [InlineData(16, true, "abcd")]
    [InlineData(25, false, "")]
    public void Every_backspace_press_between_two_frames_takes_one_character(int presses, bool seenGoingDown, string expected)
    {
        ClickAt(OnField);
        Type("abcdefghijklmnopqrst");
        // Seeing the key go down must not count on top of the presses: 16 presses leave 20 - 16 =
        // 4 characters, not 3. With 25 presses the text stops at empty.
        if (seenGoingDown) Input.Press(KeyCode.Backspace);
        Input.Presses(KeyCode.Backspace, presses);
        Host.Step();
        Input.Release(KeyCode.Backspace);
        Host.Step();
        Assert.Equal(expected, _field.text);
    }

    /// <summary>
    /// Escape brings back the text the field had when it was activated, "Alice", and the end event
    /// still fires with that text. Afterwards the field has lost focus, so "more" changes nothing.
    /// </summary>
    [Theory]
    [InlineData(KeyCode.Return, "Alice!")]
    [InlineData(KeyCode.KeypadEnter, "Alice!")]
    [InlineData(KeyCode.Escape, "Alice")]
    public void Return_ends_the_edit_and_escape_cancels_it(KeyCode key, string expected)
    {
        _field.text = "Alice";
        _field.ActivateInputField();
        Host.Step();
        Type("!");
        Type("", key);

        Assert.False(_field.isFocused);
        Assert.Equal(expected, _field.text);
        Assert.Equal([expected], _ends);
        Type("more");
        Assert.Equal(expected, _field.text);
    }

    [Fact]
    public void Pressing_elsewhere_ends_the_edit()
    {
        ClickAt(OnField);
        Type("Zed");
        // This point lies outside the field, so the click ends the edit and leaves nothing
        // selected.
        ClickAt(new Vector2(50f, 50f));
        Assert.False(_field.isFocused);
        Assert.Null(EventSystem.current.currentSelectedGameObject);
        Assert.Equal(["Zed"], _ends);
    }

    /// <summary>
    /// A limit of 0 means no limit. For integers a minus counts only at the front, and letters and
    /// the point are dropped, so "-1a2-3.5" becomes "-1235".
    /// </summary>
    [Theory]
    [InlineData(InputField.ContentType.Standard, 5, "abc-12345", "abc-1")]
    [InlineData(InputField.ContentType.Standard, 0, "a\bb\nc\t", "abc")]
    [InlineData(InputField.ContentType.IntegerNumber, 0, "-1a2-3.5", "-1235")]
    [InlineData(InputField.ContentType.IntegerNumber, 3, "98765", "987")]
    public void Typing_respects_the_limit_the_content_type_and_drops_control_characters(
        InputField.ContentType type, int limit, string typed, string expected)
    {
        _field.contentType = type;
        _field.characterLimit = limit;
        ClickAt(OnField);
        Type(typed);
        Assert.Equal(expected, _field.text);
    }

    /// <summary>Typed text (with Backspace after it when asked), the field's limit, and what the field holds: never half a character.</summary>
    public static readonly TheoryData<string, bool, int, string> WholeCharacters = new()
    {
        { new string('a', 19) + "\U0001F600", false, 20, new string('a', 19) },
        { new string('a', 18) + "\U0001F600", false, 20, new string('a', 18) + "\U0001F600" },
        { new string('a', 19) + "e\u0301", false, 20, new string('a', 19) },
        { "ab\U0001F600", true, 0, "ab" },
        { "ab\U0001F44D\U0001F3FD", true, 0, "ab" },
        { "ab\U0001F468\u200D\U0001F469\u200D\U0001F467", true, 0, "ab" },
        { "cafe\u0301", true, 0, "caf" },
        { "\uD83Dx\uDE00", false, 0, "x" },
    };

    /// <summary>
    /// The limit counts UTF-16 units but cuts only between whole characters. After 19 letters a
    /// two-unit emoji would make 21 and is refused, while after 18 it fits exactly. An accented
    /// letter typed as letter plus combining mark is likewise kept or dropped whole, and one
    /// Backspace removes a joined emoji sequence entirely. Halves of a pair that arrive apart are
    /// dropped.
    /// </summary>
    [Theory]
    [MemberData(nameof(WholeCharacters), DisableDiscoveryEnumeration = true)] // lone surrogates do not survive the test runner's serialising
    public void Typing_limits_and_backspace_work_on_whole_characters(string typed, bool backspace, int limit, string expected)
    {
        _field.characterLimit = limit;
        ClickAt(OnField);
        Type(typed);
        if (backspace) Type("", KeyCode.Backspace);

        Assert.Equal(expected, _field.text);
        Assert.True(TextElements.IsWellFormed(_field.text));
    }

    /// <summary>
    /// Each assignment reports one change, already cut: 25 characters arrive as 20, and lowering
    /// the limit to 4 reports "xxxx". SetTextWithoutNotify adds no entry, yet the placeholder comes
    /// back.
    /// </summary>
    [Fact]
    public void Text_set_by_code_is_cut_to_the_limit_and_lowering_the_limit_cuts_it_too()
    {
        _field.characterLimit = 20;
        _field.text = new string('x', 25);
        Assert.Equal(20, _field.text.Length);
        _field.characterLimit = 4;
        Assert.Equal("xxxx", _field.text);
        _field.SetTextWithoutNotify("");
        Assert.True(_placeholder.enabled);
        Assert.Equal([new string('x', 20), "xxxx"], _changes);
    }

    [Fact]
    public void A_field_that_cannot_be_used_does_not_take_the_keyboard()
    {
        // Neither the click nor the typing may reach the field while this is off.
        _field.interactable = false;
        ClickAt(OnField);
        Type("no");
        Assert.False(_field.isFocused);
        Assert.Equal("", _field.text);
    }

    [Fact]
    public void The_focused_field_draws_a_caret_after_its_text()
    {
        _label.fontSize = 20;
        _field.text = "ab";
        _field.ActivateInputField();
        // The caret is expected as the last command, a plain rectangle drawn over the label.
        var caret = Draw().Last();
        Assert.Equal(UiDrawKind.Rect, caret.Kind);
        // The label's rectangle starts at x = 760; "ab" is 22 units wide at size 20.
        Assert.Equal(760f + 22f, caret.ScreenRect.x, 3);
        _field.DeactivateInputField();
        // Without focus the caret is gone and the label's text is the last thing drawn.
        Assert.Equal(UiDrawKind.Text, Draw().Last().Kind);
    }
}
