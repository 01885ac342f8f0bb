/*
 * Checks what start-up builds, resets and keeps when a scene is entered. Tests set Velmora's
 * static fields or the saved values first, boot a game scene or the bare promo scene, and compare
 * what is left. Static values outlive a scene change, so several tests prepare stale ones on
 * purpose to tell a reset from a value that was right all along. The game scene brings the player,
 * canvas and clock, while the promo scene shows which services come without them.
 */
using Content;
using Engine.Input;
using Game.Core;
using Game.I18n;
using Game.Online;
using Game.UI;

namespace Game.Tests.Core;

public class BootTests : GameTestBase
{
    private const string PromoScene = "Tests/Promo";

    /// <summary>
    /// The test framework creates the class anew for each test, so the promo scene is registered
    /// before any of them runs.
    /// </summary>
    public BootTests() =>
        SceneManager.RegisterScene(PromoScene, () => new GameObject("LoadPromo").AddComponent<LoadPromo>());

    /// <summary>
    /// Also asserts that the scene holds exactly one Velmora.
    /// </summary>
    private static Velmora SceneVelmora() => Assert.Single(EngineObject.FindObjectsOfType<Velmora>());

    [Fact]
    public void The_save_is_read_after_the_text_tables_and_the_achievement_list_exist()
    {
        // A wording of our own, so the default name can only come from a table filled before the load.
        TextTable.OpenWording = name => name == TextTable.ResourceName("interface", "Testish")
            ? new StringReader("115\tSpielername")
            : TextTable.OpenBuiltIn(name);
        Velmora._Language = "Testish";
        // The saved entry for id 4 carries 2 stars, not completed and a count of 7. Its maximum of
        // 10 is not in the save and must come from the built-in list. Id 99 is not in that list,
        // so it has to vanish and leave ids 0 to 7.
        SPlayerPrefs.SetString("_Achivments", "4:2:False:7;99:1:True:1;");

        Boot(CoreContent.BootTestScene);

        // The save holds no name, so the default comes from row 115 of the text table, which works
        // only if the table was filled before the save was read.
        Assert.Equal("Spielername", Velmora._NickNamePlayer);
        var achievements = Assert.IsType<List<Achivments>>(Velmora._Achivments);
        Assert.Equal(Enumerable.Range(0, 8), achievements.Select(a => a._IDtask));
        var wolves = achievements.Single(a => a._IDtask == 4);
        Assert.Equal((2, false, 7, 10), (wolves._Stars, wolves._Completed, wolves._Count, wolves._CountMax));
        Assert.True(Velmora.initialization);
        Assert.Contains(Velmora._SkinDictionary!, s => s._PrefabMaterialPath == "Skins/Players/0" && s.stateUnlock);
    }

    [Fact]
    public void Lists_achievements_and_the_save_belong_to_the_process_not_the_scene()
    {
        SPlayerPrefs.SetInt("_Money", 40);
        Boot(CoreContent.BootTestScene);
        var achievements = Velmora._Achivments;
        var backpack = Velmora._BackPack;
        achievements![6]._Count = 12;
        backpack!.Add(new BackPacks { _NameItem = "axe", _Count = 1 });
        Velmora._Money = 75;
        // The save now disagrees with memory. If a later scene read it again, the money would
        // become 999 instead of staying 75.
        SPlayerPrefs.SetInt("_Money", 999);

        ChangeScene(PromoScene);
        ChangeScene(CoreContent.BootTestScene);

        Assert.Same(achievements, Velmora._Achivments);
        Assert.Equal(12, achievements[6]._Count);
        Assert.Same(backpack, Velmora._BackPack);
        Assert.Equal(75, Velmora._Money);
    }

    [Fact]
    public void A_second_start_up_of_the_same_component_only_clears_the_scene_change_flag()
    {
        Boot(CoreContent.BootTestScene);
        Host.Step();
        var velmora = SceneVelmora();
        // One trigger at the end must give one call: none would mean the event bus was replaced
        // and lost its listeners, two that the listener was registered twice.
        var calls = 0;
        EventManager.StartListening("changeMoney", _ => calls++);
        var bus = EventManager.instance;
        var componentsBefore = velmora.GetComponents<Component>().Length;
        Velmora._ChangingScene = true;

        velmora.Start();

        Assert.False(Velmora._ChangingScene);
        Assert.Equal(componentsBefore, velmora.GetComponents<Component>().Length);
        Assert.Single(velmora.GetComponents<EventManager>());
        Assert.Same(bus, EventManager.instance);
        EventManager.TriggerEvent("changeMoney");
        Assert.Equal(1, calls);
    }

    [Fact]
    public void The_boot_builds_the_scene_services_on_its_own_object()
    {
        Boot(CoreContent.BootTestScene);
        var velmora = SceneVelmora();

        Assert.Same(velmora.gameObject, EventManager.instance!.gameObject);
        Assert.Same(velmora.gameObject, PrefabS.instance!.gameObject);
        Assert.Same(velmora.gameObject, DetectModelsSteps.instance!.gameObject);
        Assert.NotNull(velmora.GetComponent<Translate>());
        Assert.NotNull(velmora.GetComponent<VelmoraTranslateConts>());
        Assert.True(velmora.initializationLocal);
    }

    /// <summary>
    /// Spoils the per-scene values, then boots a game scene. State, pause, lifes, windows, dialog
    /// flag, object ids and clock must start afresh, while money, food, water and the count in
    /// _Lifes carry over.
    /// </summary>
    [Fact]
    public void Entering_a_game_scene_resets_the_per_scene_values_and_keeps_the_rest()
    {
        Velmora._Money = 250;
        Velmora._Food = 20;
        Velmora._Water = 30;
        Velmora._Lifes = 2;
        Velmora.initialization = true; // as after an earlier scene: the save is not read again
        Velmora._BotsOnScene = new List<Game.Bots.Bots>();
        Velmora._StatePlayer = StatePlayerConst._Death;
        Velmora._GamePause = true;
        Velmora._LifesFull = -12;
        // The old list is kept to tell a new list from the same one emptied, since both would pass
        // the emptiness check. The id dictionary is treated likewise.
        var staleWindows = Velmora._openedWindows;
        staleWindows.Add(new GameObject("old window"));
        Velmora._changeLevelUp = false;
        Dialogs._isShowDialog = true;
        var staleIds = ObjectId._ObjectIdDict;
        staleIds[1] = new GameObject("old tree");
        LoadGame._TimeGame = 300f;

        Boot(CoreContent.BootTestScene);

        Assert.Equal(StatePlayerConst._Norm, Velmora._StatePlayer);
        Assert.False(Velmora._GamePause);
        Assert.Equal(100, Velmora._LifesFull);
        Assert.Empty(Velmora._openedWindows);
        Assert.NotSame(staleWindows, Velmora._openedWindows);
        Assert.True(Velmora._changeLevelUp);
        Assert.False(Dialogs._isShowDialog);
        Assert.Empty(ObjectId._ObjectIdDict);
        Assert.NotSame(staleIds, ObjectId._ObjectIdDict);
        // The money held on entry is noted as the scene's starting sum.
        Assert.Equal(250, LoadGame._StartMoney);
        Assert.True(LoadGame._TimeGame < 1f);
        Assert.Equal((250, 20, 30, 2), (Velmora._Money, Velmora._Food, Velmora._Water, Velmora._Lifes));
    }

    [Fact]
    public void The_game_scene_gets_the_hud_the_main_canvas_the_player_and_the_effect()
    {
        Boot(CoreContent.BootTestScene);

        // A template's object is found by the last part of its path, so a path ending in
        // "/CanvasMain" is looked up as "CanvasMain".
        foreach (var path in CoreContent.BootTemplates)
            Assert.NotNull(GameObject.Find(path[(path.LastIndexOf('/') + 1)..]));
        Assert.Equal("CanvasMain", Velmora._Canvas!.name);
        Assert.True(Velmora._Canvas.Alive());
        Assert.DoesNotContain(Log.Entries, e => e.Level >= LogLevel.Warning);
    }

    [Fact]
    public void The_game_clock_stops_while_paused_but_the_engine_time_goes_on()
    {
        Boot(CoreContent.BootTestScene);
        Host.RunFor(1f);
        var played = LoadGame._TimeGame;

        Velmora._GamePause = true;
        Host.RunFor(2f);

        Assert.Equal(played, LoadGame._TimeGame);
        Assert.Equal(Time.time, LoadGame._Time);
        // Two seconds pass while paused; 1.9 leaves room for frame rounding.
        Assert.True(LoadGame._Time > played + 1.9f);
        Velmora._GamePause = false;
        Host.RunFor(0.5f);
        // Compared to two decimals, because the clock grows by whole frames.
        Assert.Equal(played + 0.5f, LoadGame._TimeGame, 2);
    }

    /// <summary>
    /// The actor list is static and would otherwise carry a bot of the old scene into the next. The
    /// cursor is locked and hidden first, so its release must come from the scene change.
    /// </summary>
    [Fact]
    public void Leaving_a_game_scene_frees_the_cursor_and_empties_the_actor_list()
    {
        Boot(CoreContent.BootTestScene);
        Velmora._BotsOnScene!.Add(new GameObject("bot").AddComponent<Game.Bots.Bots>());
        Cursor.lockState = CursorLockMode.Locked;
        Cursor.visible = false;

        ChangeScene(PromoScene);

        Assert.Empty(Velmora._BotsOnScene);
        Assert.Equal(CursorLockMode.None, Cursor.lockState);
        Assert.True(Cursor.visible);
    }

    [Fact]
    public void A_promo_scene_gets_the_core_services_only()
    {
        Velmora._StatePlayer = StatePlayerConst._Win;
        Velmora._LifesFull = 40;
        Velmora._ChangingScene = true;

        Boot(PromoScene);

        Assert.NotNull(EventManager.instance);
        Assert.NotNull(PrefabS.instance);
        Assert.True(Velmora.initialization);
        Assert.False(Velmora._ChangingScene);
        Assert.Null(Velmora._Canvas);
        Assert.Null(GameObject.Find("MyPlayer"));
        // Unlike a game scene, the promo scene leaves the player's state and lifes as they were.
        Assert.Equal((StatePlayerConst._Win, 40), (Velmora._StatePlayer, Velmora._LifesFull));
    }

    [Fact]
    public void The_layer_check_names_the_missing_layer()
    {
        Boot(CoreContent.BootTestScene);
        var boot = Assert.Single(EngineObject.FindObjectsOfType<LoadGame>());

        boot._CheckLayer("Default");
        boot._CheckLayer("NoSuchLayer");

        // Expecting a single error covers both calls: the existing layer must log nothing and the
        // missing one exactly once.
        var error = Assert.Single(Log.Entries, e => e.Level == LogLevel.Error);
        Assert.Equal("NoSuchLayer Layer does not exist!", error.Message);
    }
}
