/*
 * Snapshots the static fields of the listed game types and writes them back on demand, so that
 * tests sharing one process do not see each other's changes. Capture runs once, as the assembly's
 * module initializer, and pairs each writable static field with a function that produces its
 * default. Reset then walks those pairs; GameTestBase calls it both before and after each test.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Game.Core;
using Game.I18n;
using Game.Online;
using Game.Player;
using Game.UI;

namespace Game.Tests.Core;

/// <summary>
/// Puts the game's global state back to what a fresh process holds. The defaults are read from the game's own
/// classes when the test assembly loads, before any test can change them, so they are written down only once, in
/// the game code. Empty collections come back as new empty collections; immutable values come back as they were.
/// </summary>
public static class GameStatics
{
    /// <summary>
    /// A writable static on a type left out of this list keeps its value from one test to the next,
    /// unless Reset sets it by hand. Static fields of a base class are not found through the
    /// derived type, so the base needs its own entry.
    /// </summary>
    private static readonly Type[] Stateful =
    {
        typeof(Velmora), typeof(LoadGame), typeof(SetupMain), typeof(SetupAchivments), typeof(EventManager),
        typeof(PrefabS), typeof(DetectModelsSteps), typeof(Translate), typeof(VelmoraTranslateConts),
        typeof(Dialogs), typeof(ObjectId), typeof(SPlayerPrefs), typeof(LoadSaveClass), typeof(MySkin),
        typeof(BackPack), typeof(CanvasShoot), typeof(ZoomWeapon), typeof(CanvasBlood), typeof(CanvasFoodWant),
        typeof(CanvasWaterWant), typeof(WebManager), typeof(Game.Ads.CanvasReward), typeof(toolWeaponCanvas),
        typeof(ButtobJump), typeof(ButtonSit), typeof(FPSController), typeof(CanvasControll), typeof(Game.Bots.CanvasEnemyLifes),
        typeof(Game.Bots.BotHelper), typeof(Game.Bots.ManagerBotsShooting), typeof(Game.Core.Save.SaveNotice),
        typeof(Game.Ads.ADSVelmora), typeof(Game.Ads.GiftVelmora), typeof(Game.Ads.GiftVelmoraCustom), typeof(Game.Ads.CanvasRate),
        typeof(Game.Ads.Sdk.AdSdk),
        typeof(WebSocketClient), typeof(LocalServer), typeof(ConnectionNotice), typeof(WebPlayersManager), typeof(WebBotsManager), typeof(WebObjectsManager), typeof(ChatPanel), typeof(CanvasDialogsHistory), typeof(SetupWeb),
        typeof(Engine.Platform.WallClock),
        typeof(Game.World.Trader), typeof(Game.World.BinokolCanvas),
        typeof(MainSceneController), typeof(ControllerSceneWin), typeof(Policy), typeof(CanvasWinScene), typeof(CanvasHats),
        typeof(CanvasMasks), typeof(CanvasSkins), typeof(EscapeButton), typeof(CanvasHide), typeof(CanvasMirror), typeof(CanvasSetup),
        typeof(Game.Levels.DarkMultiLobbySceneLoad), typeof(Game.Levels.DnControllerSkins), typeof(SceneChange),
        typeof(ChatSpeaker),
    };

    /// <summary>
    /// Holds functions rather than values, because a mutable default must be made anew for each
    /// reset.
    /// </summary>
    private static List<(FieldInfo Field, Func<object?> Default)> _defaults = new();

#pragma warning disable CA2255 // the snapshot must be taken before the first test touches the game's statics
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void Capture() =>
        _defaults = Stateful
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => !field.IsLiteral && !field.IsInitOnly)
            .Select(field => (field, Restorer(field, field.GetValue(null))))
            .ToList();

    /// <summary>
    /// The two hooks assigned after the loop belong to types outside the list, so they are set by
    /// hand.
    /// </summary>
    public static void Reset()
    {
        foreach (var (field, restore) in _defaults) field.SetValue(null, restore());
        TextTable.OpenWording = TextTable.OpenBuiltIn;
        SystemLanguageSource.Read = () => "English";
    }

    /// <summary>
    /// Arrays are tested before ICollection, which they also implement; their copy is shallow, so
    /// element objects are shared between resets. An empty collection is recreated through its
    /// parameterless constructor. Other defaults throw while the snapshot is taken, not during a
    /// reset; a generic HashSet ends there too, as it lacks the non-generic ICollection.
    /// </summary>
    private static Func<object?> Restorer(FieldInfo field, object? value) => value switch
    {
        null or string or ValueType or Delegate => () => value,
        Array array => () => array.Clone(),
        ICollection { Count: 0 } empty => () => Activator.CreateInstance(empty.GetType()),
        _ => throw new NotSupportedException(
            $"{field.DeclaringType!.Name}.{field.Name}: add a way to restore a default of type {value.GetType().Name}"),
    };
}
