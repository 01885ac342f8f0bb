/*
 * Boots the main menu or a chapter in a chosen language and compares captions with literal
 * wording, so a wrong entry in a language file fails here too. The key help is read as pairs of
 * texts, while the zoom hint is a separate line that is active only with a zooming item in hand.
 */
using Content.Menus;
using Engine.UI;
using Game.Core;
using Game.Player;
using Game.UI;
using Game.World;

namespace Game.Tests.I18n;

/// <summary>The main menu's privacy and exit buttons and the HUD's key help speak the chosen language.</summary>
public class MenuAndKeyHelpCaptionTests : SceneFlow.SceneFlowTest
{
    [Theory]
    [InlineData("English", "Privacy", "Exit")]
    [InlineData("German", "Datenschutz", "Beenden")]
    [InlineData("Japanese", "プライバシー", "終了")]
    [InlineData("Arabic", "الخصوصية", "خروج")]
    public void The_privacy_and_exit_buttons_are_captioned_in_the_language(string language, string privacy, string exit)
    {
        Velmora._Language = language;
        Boot(MainMenuContent.SceneName);
        // The menu's canvas does not exist right after the boot, so the captions are read once it
        // has appeared.
        Host.RunUntil(() => EngineObject.FindObjectOfType<CanvasMainScene>() is not null, 400);

        Assert.Equal((privacy, exit), (Caption("Button4"), Caption("Button5")));
    }

    [Theory]
    [InlineData("English", "Space", "Crouch", "Right button", "Zoom")]
    [InlineData("Russian", "Пробел", "Присесть", "Правая кнопка", "Прицел")]
    [InlineData("Korean", "스페이스", "앉기", "오른쪽 버튼", "조준")]
    [InlineData("Hindi", "स्पेस", "झुकें", "दायाँ बटन", "निशाना")]
    public void The_key_help_names_keys_and_actions_in_the_language(string language, string space, string crouch, string rightButton, string zoom)
    {
        Velmora._Language = language;
        BootChapter();

        var panel = EngineObject.FindObjectOfType<KeyHelp>()!;
        // Assumes the panel's texts alternate key, action, key, action. An odd number of texts or
        // a repeated key name would throw here before any assertion runs.
        var rows = panel.GetComponentsInChildren<Text>().Select(t => t.text).Chunk(2).ToDictionary(row => row[0], row => row[1]);

        Assert.Equal(9, rows.Count);
        Assert.Equal(crouch, rows["C"]);
        Assert.Equal(InterfaceText.Get(5), rows[space]);
        Assert.Equal(InterfaceText.Get(11), rows["Esc"]);
        // Has to be checked before the sniper rifle is taken, since that brings up the zoom line.
        Assert.False(rows.ContainsKey(rightButton), "the right button zooms nothing in an empty hand");
        TakeInHand("sniper0");
        Assert.Equal(rightButton + ": " + zoom, ZoomKeyLine());
    }

    /// <summary>
    /// Being a weapon is not what decides: the pistol and the rifle ak47 give no line, while
    /// "binokol" does.
    /// </summary>
    [Theory]
    [InlineData("glock_17", false)]
    [InlineData("ak47", false)]
    [InlineData("axe", false)]
    [InlineData("sniper0", true)]
    [InlineData("binokol", true)]
    public void The_right_button_is_named_only_while_what_is_in_hand_zooms(string item, bool named)
    {
        BootChapter();

        TakeInHand(item);

        Assert.Equal(named, ZoomKeyLine() is not null);
    }

    /// <summary>
    /// Gives null both when the object is not found and when it is inactive, so callers treat the
    /// two alike.
    /// </summary>
    private static string? ZoomKeyLine() => GameObject.Find("ZoomKey") is { activeInHierarchy: true } line ? line.GetComponent<Text>()!.text : null;

    private static string Caption(string button) => GameObject.Find(button)!.GetComponentInChildren<Text>()!.text;
}
