using Engine.Core;
using Engine.UI;
using Game.Core;
using Game.Levels;

namespace Online.Tests;

/// <summary>What the later levels ask of a player (holding the use key through a timed action, a button on a canvas) and what they show.</summary>
public abstract partial class LevelSide
{
    /// <summary>The use key on what the centre of the screen is on, then standing still while its progress bar fills.</summary>
    public static void UseAndWait(float seconds)
    {
        Driver.Tap(Engine.Input.KeyCode.E);
        Driver.Stand(seconds);
    }

    /// <summary>Clicks the final victory's button, once it shows.</summary>
    public static void ClickVictoryButton() =>
        Driver.Click("the victory's button", () => EngineObject.FindObjectOfType<CanvasDnWinMulti>()?
            .GetComponentsInChildren<Button>().FirstOrDefault()?.GetComponent<RectTransform>());

    public static string Scene() => SceneManager.GetActiveScene().name;

    /// <summary>This client plays <paramref name="level"/>: the loader has put the level's template in the scene.</summary>
    public static bool Playing(int level) =>
        DarkMultiLobbySceneLoad._Level == level && EngineObject.FindObjectOfType<RizaDazaduzezedGame0Load>() is not null
        && EngineObject.FindObjectOfType<Content.Levels.LevelAtmosphere>() is not null;

    public static bool VictoryShown() => EngineObject.FindObjectOfType<CanvasDnWinMulti>() is not null;

    public static int StationSwitch() => Level<DnGasPump>()._State;

    public static int CanistersPoured() => Level<DnVanLevel2>()._State;

    public static bool Shown<T>() where T : Component => EngineObject.FindObjectOfType<T>(includeInactive: true) is { } found && found.gameObject.activeInHierarchy;

    public static bool DigSpotShown() => Shown<Kychka1001>();

    public static bool ChestShown() => Shown<Chest1001>();

    public static bool TreasureTaken() => Velmora._Achivments!.Single(a => a._IDtask == Chest1001.Task)._Completed;
}
