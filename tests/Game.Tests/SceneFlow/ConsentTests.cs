/*
 * Walks the consent scene with different answers in the save and checks which scene ends up
 * active, what Policy holds in memory and what the save file holds. Boot enters a scene, and
 * Host.RunFor or Host.Step then advances the game, since waits and scene changes only progress as
 * frames run. An answer that should already be stored has to be written before Boot.
 */
using Content.Menus;
using Game.Core;

namespace Game.Tests.SceneFlow;

/// <summary>The consent scene: asked until agreed, then passed through on every later start.</summary>
public class ConsentTests : SceneFlowTest
{
    [Fact]
    public void Consent_is_asked_until_agreed_and_never_again_in_a_later_process()
    {
        // Five seconds without an answer is well past the 1.5 seconds in which an agreed start
        // moves on, so still being here means the scene waits for the button.
        Boot(PolicyContent.SceneName);
        Host.RunFor(5f);
        Assert.Equal(PolicyContent.SceneName, ActiveScene);
        Assert.NotNull(EngineObject.FindObjectOfType<Policy>());
        Assert.False(Policy.Given);

        Press("ButtonYes");
        // The change is pinned between two bounds: not yet at 1.3 seconds after the press, done
        // within another 0.2.
        Host.RunFor(1.3f);
        Assert.Equal(PolicyContent.SceneName, ActiveScene);
        RunUntilIn(MainMenuContent.SceneName, 0.2f);
        Assert.Equal(Policy.Agreed, SavedOnDisk(Policy.SaveKey));

        // Clears the static initialization flags, so the agreement below has to come from the save
        // file and not from fields left over in this process.
        RestartProcess();
        Boot(PolicyContent.SceneName);
        Assert.Equal(Policy.Agreed, Policy._Policy);
        RunUntilIn(MainMenuContent.SceneName, 1.5f);
        Assert.Empty(Errors());
    }

    /// <summary>What the save holds under the consent key, and whether the consent screen waits for an answer.</summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData(Policy.NotAnswered, true)]
    [InlineData(Policy.Agreed, false)]
    [InlineData(7, true)]
    public void Only_a_stored_agreement_passes_the_consent_screen(int? stored, bool asks)
    {
        // Null leaves the key unwritten, as on a first start; 7 checks that a stored value other
        // than Agreed is not taken for an answer.
        if (stored is { } value) SPlayerPrefs.SetInt(Policy.SaveKey, value);
        Boot(PolicyContent.SceneName);
        Host.RunFor(3f);
        Assert.Equal(asks ? PolicyContent.SceneName : MainMenuContent.SceneName, ActiveScene);
        Assert.Equal(!asks, Policy.Given);
    }

    [Fact]
    public void The_consent_screen_shows_its_fixed_wording_and_links_to_the_privacy_policy()
    {
        Boot(PolicyContent.SceneName);
        Host.Step(2);
        var policy = EngineObject.FindObjectOfType<Policy>()!;
        Assert.Equal(Policy.Description, policy._Desc!.text);
        Assert.Equal(Policy.LinkText, policy._Link!.text);
        Assert.False(policy._PanelWebGL!.activeSelf);
        Assert.True(policy._PanelAndroid!.activeSelf);

        SetupMain._linkPolicy = "https://velmora.example/privacy";
        // The log is emptied just before the press, so an earlier message cannot satisfy the
        // check.
        Log.Clear();
        Press("ButtonLink");
        Assert.Contains(Log.Entries, e => e.Message.Contains(SetupMain._linkPolicy, StringComparison.Ordinal));
    }

    [Fact]
    public void The_menu_privacy_button_withdraws_consent_before_the_consent_screen_loads_again()
    {
        SPlayerPrefs.SetInt(Policy.SaveKey, Policy.Agreed);
        Boot(MainMenuContent.SceneName);
        Host.RunFor(5.2f);

        Press("Button4");
        Assert.Equal(Policy.NotAnswered, Policy._Policy);
        // Read before another frame runs: if the withdrawal reached the file only later, the
        // consent scene could still find the old agreement and pass straight on to the menu.
        Assert.Equal(Policy.NotAnswered, SavedOnDisk(Policy.SaveKey));
        RunUntilIn(PolicyContent.SceneName, 2f);
        Host.RunFor(3f);
        Assert.Equal(PolicyContent.SceneName, ActiveScene);
    }
}
