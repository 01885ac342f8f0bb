/*
 * Covers what the levels share: loading maps, mushrooms, death and rescue, the fog, the win
 * broadcast and the game-over countdown. Each test boots a level through LevelTest, puts the
 * player or the room into a state through statics, steps the host and reads the scene, the statics
 * or the frames kept in Sent. Going online is only a matter of setting the client's id, and other
 * players are fed in as server messages. Death can be staged by KillPlayer or brought about by
 * real damage or the fog.
 */
using System.Text;
using Game.Bots.Enemies;
using Game.Core;
using Game.Levels;
using Game.Online;
using Game.World;

namespace Game.Tests.Levels;

public class SharedFlowTests : LevelTest
{
    /// <summary>
    /// Level number, one map scene particular to that level, and the path of its template.
    /// </summary>
    public static TheoryData<int, string, string> Levels => new()
    {
        { 0, "Dop6", "__RizaDazaduzezed/Levels/0/0" },
        { 2, "Dop6station", "__RizaDazaduzezed/Levels/2/2" },
        { 3, "Dop5palatki", "__RizaDazaduzezed/Levels/3/3" },
        { 1001, "Dop3peshera", "__RizaDazaduzezed/Levels/1001/1001" },
    };

    /// <summary>What an enemy's killing bite does in a level.</summary>
    private DarkPromoKill KillPlayer()
    {
        // Health and state are set before the template appears, so the view starts with a player
        // who is already dead. The caller gets the view to follow its game-over canvas and its
        // end.
        Velmora._LifesFull = 0;
        Velmora._StatePlayer = StatePlayerConst._Death;
        return EngineObject.Instantiate(Resources.Load(DarkPromoKill.Template)!, Player.transform.position, Quaternion.Identity).GetComponent<DarkPromoKill>()!;
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_loader_adds_the_levels_seven_maps_and_its_template(int level, string variant, string template)
    {
        BootLevel(level, skipIntro: false);

        // Value throws for a level the loader doesn't know, so a missing row fails here.
        var (scenes, path) = RizaDazaduzezedGame0Load.Level(level)!.Value;
        Assert.Equal(7, scenes.Length);
        Assert.Contains(variant, scenes);
        Assert.Equal(template, path);
        foreach (var scene in scenes) Assert.True(SceneManager.GetSceneByName(scene).isLoaded, scene);
        Assert.NotNull(EngineObject.FindObjectOfType<MushroomLoad0>());
    }

    [Fact]
    public void An_unknown_level_goes_back_to_the_lobby()
    {
        // Level 5 is unknown to the loader, which must also reset the level to 0 on the way back.
        BootLevel(5, skipIntro: false);
        Assert.NotNull(EngineObject.FindObjectOfType<DarkMultiLobbySceneLoad>());
        Assert.Equal(0, DarkMultiLobbySceneLoad._Level);
    }

    [Fact]
    public void Five_mushrooms_on_different_points_count_toward_the_picker_without_passing_his_target()
    {
        BootLevel(0, skipIntro: false);
        Host.RunFor(MushroomLoad0.Delay + 0.2f);
        var mushrooms = EngineObject.FindObjectsOfType<MushroomAchiv>();
        Assert.Equal(5, mushrooms.Length);
        Assert.Equal(5, mushrooms.Select(m => m.transform.position).Distinct().Count());

        var picker = Task(MushroomAchiv.Task);
        // One below the target: the first mushroom makes 100, and the second would make 101 if the
        // count were not capped.
        picker._Count = 99;
        mushrooms[0].GetComponent<Objects>()!._Action();
        Host.Step();
        mushrooms[1].GetComponent<Objects>()!._Action();
        Assert.Equal((100, true), (picker._Count, picker._Completed));
    }

    [Fact]
    public void Fewer_points_than_mushrooms_get_one_each()
    {
        var spawner = new GameObject("Mushrooms").AddComponent<MushroomLoad0>();
        spawner.pointSpawn = new[] { new GameObject("A"), new GameObject("B") };
        Boot(LevelWin.Scene);
        Host.RunFor(MushroomLoad0.Delay + 0.2f);
        Assert.True(EngineObject.FindObjectsOfType<MushroomAchiv>().Length >= 2);
    }

    [Fact]
    public void A_lone_player_killed_in_a_level_watches_his_body_until_the_game_is_over_even_offline()
    {
        BootLevel(0);
        var view = KillPlayer();
        Host.Step();
        Assert.False(Player._Model!.activeSelf);
        Assert.False(Player._AudioListener!.enabled);
        Assert.NotNull(view._AllPlayerDiedCanvas);
        // Long enough for the countdown from five to zero to end and the room to be left.
        Host.RunFor(6f);
        Assert.Equal(("", false), (WebManager._Room, WebManager._isLeader));
    }

    [Fact]
    public void A_player_with_a_living_friend_waits_and_is_lifted_back_with_his_body_sound_and_view()
    {
        GoOnline(3);
        BootLevel(0);
        // A friend with 60 health is what keeps the game-over canvas from appearing.
        OtherPlayer(5, lifes: 60);
        Host.Step(2);
        var view = KillPlayer();
        Host.RunFor(1f);
        Assert.Null(view._AllPlayerDiedCanvas);

        // Raising the health above zero is all a rescue does here; the view must notice it,
        // restore the state, model and sound, and remove itself.
        Velmora._LifesFull = 10;
        Host.Step();

        Assert.False(view.Alive());
        Assert.Equal(StatePlayerConst._Norm, Velmora._StatePlayer);
        Assert.True(Player._Model!.activeSelf);
        Assert.True(Player._AudioListener!.enabled);
        Assert.Contains(Sent, f => f[0] == WebManager.PlayerActionType);
    }

    [Fact]
    public void In_a_level_a_blow_that_takes_the_last_health_is_watched_from_the_body_and_costs_no_life()
    {
        BootLevel(0);
        GoOnline(3);
        OtherPlayer(9);
        Host.Step();
        // Lives are counted apart from health, which is in _LifesFull; only the health may drop.
        var lives = Velmora._Lifes;

        Player.Damage(150f, "");
        Host.Step(2);

        Assert.Equal(StatePlayerConst._Death, Velmora._StatePlayer);
        Assert.Single(EngineObject.FindObjectsOfType<DarkPromoKill>());
        Assert.Equal(lives, Velmora._Lifes);
        Assert.Null(EngineObject.FindObjectOfType<Game.UI.CanvasLifeMinus>());
        Assert.Null(EngineObject.FindObjectOfType<Game.Levels.CanvasDarkNDieds>());
        // After the type byte comes JSON whose "d" is itself JSON in a string, hence the doubled
        // escapes. A blow of 150 is reported as 0 health, not as a negative number.
        Assert.Contains(Sent, f => f[0] == Wire.FrameType.PlayerAction && Encoding.UTF8.GetString(f, 1, f.Length - 1) == "{\"a\":\"lifes\",\"d\":\"{\\\"i\\\":3,\\\"l\\\":0}\"}");
    }

    [Theory]
    [InlineData(StatePlayerConst._Norm, true)]
    [InlineData(StatePlayerConst._Win, false)]
    [InlineData(StatePlayerConst._Death, false)]
    public void The_fog_kills_only_a_player_still_playing(string state, bool dies)
    {
        BootLevel(0);
        GoOnline(3);
        Velmora._StatePlayer = state;
        // Two units inside the map's edge, where the fog reaches.
        Player._SetPosition(new Vector3(0f, 0f, Content.Levels.LevelMaps.Half - 2f));
        Host.RunFor(0.1f);

        Assert.Equal(dies, EngineObject.FindObjectOfType<DarkPromoKill>() is not null);
        Assert.Equal(dies ? 0 : 100, Velmora._LifesFull);
        Assert.Equal(dies, Sent.Any(f => f[0] == EnemyWebMessages.ChatType));
        // The victim is taken back to the spawn place of his own id, so that his body doesn't lie
        // in the fog.
        if (dies) Assert.True(Vector3.Distance(Player.transform.position, Find<Game.Player.SpawnPlayer>().PlaceFor(Game.Online.WebManager.playerId)) < 1.5f);
    }

    [Fact]
    public void The_win_canvas_tells_the_room_once_a_second_naming_its_level()
    {
        BootLevel(1);
        GoOnline(3);
        Find<DnVanLevel1>()._Win();
        // Drops whatever was sent up to the win, so that only the canvas's repeated broadcasts are
        // counted.
        Sent.Clear();
        Host.RunFor(2.05f);

        var broadcasts = SentStates().Where(s => s.Id == LevelWin.GoalId).ToList();
        // In its first frame, then at 1 s and 2 s.
        Assert.Equal(3, broadcasts.Count);
        // State 4 of level 1; the level number lets a receiver tell whose goal was reached.
        Assert.All(broadcasts, b => Assert.Equal((4, 1), (b.State.GetProperty("s").GetInt32(), b.State.GetProperty("n").GetInt32())));
    }

    [Fact]
    public void The_game_over_counter_shows_five_to_zero_then_the_menu_is_asked_for()
    {
        BootLevel(0);
        // The canvas is created directly, with no death before it.
        var canvas = EngineObject.Instantiate(Resources.Load(DarkPromoKill.GameOverTemplate)!).GetComponent<CanvasDarkNDieds>()!;
        var shown = new List<string>();
        // At most 360 frames, six seconds at sixty a second, so a canvas that never closes can't
        // hang the test.
        for (var i = 0; i < 6 * 60 && canvas.Alive(); i++)
        {
            Host.Step();
            // Alive is asked again because the step may have removed the canvas. A text is noted
            // only when it changes, and the count check keeps shown[^1] off an empty list.
            if (canvas.Alive() && (shown.Count == 0 || shown[^1] != canvas._TextCounter!.text)) shown.Add(canvas._TextCounter!.text);
        }
        Assert.Equal(new[] { "5", "4", "3", "2", "1", "0" }, shown);
        Assert.Equal(LevelTexts.Game(CanvasDarkNDieds.NoSurvivorsText), canvas._Text!.text);
    }
}
