/*
 * Tests the keypad lock and its window: drawing the code, typing, confirming and closing.
 * BootWithKeypad spawns a keypad from a seeded random source, Open acts on it and returns the
 * window held in a static instance, and Type or the buttons enter digits. Confirming compares the
 * text with the keypad's code and, on a match, reveals the keypad's hidden object and closes the
 * window. The static instance and the list of open windows outlive single objects, so the tests
 * check that they are cleared.
 */
using Content.Locks;
using Engine.Audio;
using Engine.Input;
using Engine.UI;
using Game.Core;
using Game.Tests.Items;
using Game.World;

namespace Game.Tests.Locks;

public class CodeButtonsTests : ItemsTest
{
    private CodeButtons _keypad = null!;

    /// <summary>
    /// The instance is static, so a window left by another test would otherwise be taken for this
    /// one's.
    /// </summary>
    public CodeButtonsTests() => MessageCodeButtons.instance = null;

    private void BootWithKeypad(int seed = 1)
    {
        BootWithPlayer();
        // Seeding comes after the player's boot and just before the spawn, so the keypad's digits
        // are the first numbers drawn from the seed.
        Rng.Seed(seed);
        _keypad = Spawn<CodeButtons>(LocksContent.KeypadPath, new Vector3(0f, 1.3f, 1.5f));
        Host.Step();
    }

    private MessageCodeButtons Open()
    {
        _keypad._Action();
        Host.Step();
        return MessageCodeButtons.instance ?? throw new InvalidOperationException("no keypad window");
    }

    private static void Type(MessageCodeButtons window, string digits)
    {
        // Subtracting '0' turns the character into its number: '7' gives 7.
        foreach (var digit in digits) window._ClickNumber(digit - '0');
    }

    /// <summary>
    /// Counts sources that still exist, so it must be read soon after the sounds start; a source
    /// without a clip is skipped.
    /// </summary>
    private static int Sounds(string path) => EngineObject.FindObjectsOfType<AudioSource>().Count(s => s.clip?.name == path);

    /// <summary>The window's digit buttons, by the digit on their face.</summary>
    private static Button DigitButton(MessageCodeButtons window, int digit) =>
        window.transform.Find("Panel/Key" + digit)!.GetComponent<Button>()!;

    [Fact]
    public void Each_keypad_draws_four_digits_from_the_seeded_source_and_hides_its_object()
    {
        var codes = new List<string>();
        // The repeated 5 shows that a seed fixes the code.
        foreach (var seed in new[] { 5, 5, 6 })
        {
            BootWithKeypad(seed);
            codes.Add(_keypad._CODE);
            Assert.Matches("^[0-9]{4}$", _keypad._CODE);
            Assert.False(_keypad._ActivateObject!.activeSelf);
        }

        Assert.Equal(codes[0], codes[1]);
        Assert.NotEqual("8067", codes[0]);
        // Draws the code again by hand: four numbers from 0 to 9, in order, straight after
        // seeding.
        Rng.Seed(5);
        Assert.Equal(codes[0], string.Concat(Enumerable.Range(0, 4).Select(_ => Rng.Range(0, 10))));
    }

    [Theory]
    [InlineData("mobile", CursorLockMode.None)]
    [InlineData("desktop", CursorLockMode.Locked)]
    public void The_window_pauses_the_game_frees_the_cursor_and_registers_itself_until_closed(string device, CursorLockMode cursorAfter)
    {
        BootWithKeypad();
        // Set before the window opens, because the device decides whether closing locks the cursor
        // again.
        Velmora._Device = device;
        var window = Open();
        Host.Step();

        Assert.Same(_keypad, window._CodeButtons);
        Assert.Contains(window.gameObject, Velmora._openedWindows);
        Assert.True(Velmora._GamePause);
        Assert.Equal(CursorLockMode.None, Cursor.lockState);
        // Open has already run one frame, so the stamp must belong to the current frame and not to
        // the opening.
        Assert.Equal(Time.time, Velmora._ClickUiTime);
        Assert.Equal("", window._Text!.text);

        window._Close();
        Host.Step();

        Assert.False(window.Alive());
        Assert.Null(MessageCodeButtons.instance);
        Assert.DoesNotContain(window.gameObject, Velmora._openedWindows);
        Assert.False(Velmora._GamePause);
        Assert.Equal(cursorAfter, Cursor.lockState);
    }

    /// <summary>
    /// Functions of the code, because it is drawn only at boot. For 4821 the entries are 4821, 482,
    /// 48210, 5821 and nothing. The remainder by 10 turns a leading 9 into 0, so the changed digit
    /// stays a single, different digit.
    /// </summary>
    public static TheoryData<Func<string, string>, bool> Entries => new()
    {
        { code => code, true },
        { code => code[..3], false },
        { code => code + "0", false },
        { code => ((code[0] - '0' + 1) % 10) + code[1..], false },
        { _ => "", false },
    };

    [Theory]
    [MemberData(nameof(Entries))]
    public void Confirming_empties_the_text_and_only_the_exact_code_reveals_and_closes(Func<string, string> entry, bool opens)
    {
        BootWithKeypad();
        var window = Open();
        Type(window, entry(_keypad._CODE));

        window._Action();
        Host.Step(2);

        // The text is emptied on a match too, not only after a wrong entry.
        Assert.Equal("", window._Text!.text);
        Assert.Equal(opens, _keypad._ActivateObject!.activeSelf);
        Assert.Equal(!opens, window.Alive());
        Assert.Equal(!opens, Velmora._GamePause);
        // Confirm always clicks; closing clicks once more.
        Assert.Equal(opens ? 2 : 1, Sounds(Game.UI.ModalWindow.ClickSound));
    }

    [Fact]
    public void The_digit_buttons_type_their_digits_and_blip()
    {
        BootWithKeypad();
        var window = Open();

        // Goes through the buttons' own click events, unlike Type. The leading 0 and the double 4
        // would be lost if the entry were kept as a number or repeats were ignored.
        foreach (var digit in new[] { 0, 9, 4, 4, 1 }) DigitButton(window, digit).onClick.Invoke();
        Host.Step(2);

        Assert.Equal("09441", window._Text!.text);
        Assert.Equal(5, Sounds(MessageCodeButtons.DigitSound));
    }

    [Fact]
    public void A_later_visit_with_the_same_code_reveals_the_object_again()
    {
        BootWithKeypad();
        var code = _keypad._CODE;
        var first = Open();
        Type(first, code);
        first._Action();
        Host.Step();
        // Hidden by hand, so that seeing it active later proves the second visit revealed it.
        _keypad._ActivateObject!.SetActive(false);

        var second = Open();
        Assert.NotSame(first, second);
        Type(second, code);
        second._Action();
        Host.Step();

        Assert.Equal(code, _keypad._CODE);
        Assert.True(_keypad._ActivateObject.activeSelf);
        Assert.False(second.Alive());
    }

    [Fact]
    public void A_keypad_removed_while_its_window_is_open_matches_nothing()
    {
        BootWithKeypad();
        var window = Open();
        var code = _keypad._CODE;
        // The window outlives its keypad. Even the right code must then leave it open and only
        // empty the text.
        EngineObject.Destroy(_keypad.gameObject);
        Host.Step();

        Type(window, code);
        window._Action();
        Host.Step();

        Assert.True(window.Alive());
        Assert.Equal("", window._Text!.text);
    }
}
