using Game.Core;
using Game.Levels;

namespace Content.Levels;

/// <summary>
/// Debug starts of the levels: "Levels/N" opens level N in "Game0"; "Levels/N/Objective" waits out the intro and puts
/// the player before the level's objective, for a look at it; "Lobby/Zones" shows the lobby's zones past its window,
/// "Lobby/Clothes" its clothing shop.
/// </summary>
public sealed class LevelsDemo : Behaviour
{
    public const float AfterIntro = 10.5f;

    /// <summary>Where the player stands and looks in each objective view.</summary>
    private static readonly (int Level, Vector3 At, float Yaw)[] Objectives =
    {
        (0, new Vector3(2.5f, 0f, 9f), -20f),
        (1, new Vector3(3f, 0f, 3f), 10f),
        (2, LevelMaps.GasStationCentre + new Vector3(-6f, 0f, -7f), 40f),
        (3, Level3Template.CampCentre + new Vector3(0f, 0f, -4f), 0f),
        (4, Vector3.Zero, 0f),
        (1001, SideLocations.DigAt + new Vector3(4f, 0f, -6f), -40f),
        (1002, SideLocations.HunterAt + new Vector3(0f, 0f, -6f), 0f),
    };

    public Vector3 at;
    public float yaw;
    public float after = AfterIntro;
    /// <summary>The lobby's information window is closed first.</summary>
    public bool closeInfo;
    /// <summary>The clothing counter is used once the player stands there.</summary>
    public bool openClothes;
    /// <summary>The treasure's pay-out pops up once the player stands there.</summary>
    public bool payDemo;
    private bool _placed;

    public const string LobbyZonesStart = "Lobby/Zones";
    public const string LobbyClothesStart = "Lobby/Clothes";

    public static void Register()
    {
        SceneManager.RegisterScene(LobbyZonesStart, () =>
        {
            LobbyScene.Build();
            var demo = new GameObject("LevelsDemo").AddComponent<LevelsDemo>();
            (demo.at, demo.yaw, demo.after, demo.closeInfo) = (new Vector3(1f, 0f, 4f), 0f, 1f, true);
        });
        SceneManager.RegisterScene(LobbyClothesStart, () =>
        {
            LobbyScene.Build();
            var demo = new GameObject("LevelsDemo").AddComponent<LevelsDemo>();
            (demo.at, demo.yaw, demo.after, demo.closeInfo, demo.openClothes) = (new Vector3(-10f, 0f, 2f), -90f, 1f, true, true);
        });
        foreach (var (level, at, yaw) in Objectives)
        {
            SceneManager.RegisterScene("Levels/" + level, () => Open(level));
            SceneManager.RegisterScene("Levels/" + level + "/Objective", () =>
            {
                Open(level);
                var demo = new GameObject("LevelsDemo").AddComponent<LevelsDemo>();
                (demo.at, demo.yaw) = (at, yaw);
            });
            if (level == 1001)
                SceneManager.RegisterScene("Levels/1001/Treasure", () =>
                {
                    Open(level);
                    var demo = new GameObject("LevelsDemo").AddComponent<LevelsDemo>();
                    (demo.at, demo.yaw, demo.payDemo) = (at, yaw, true);
                });
        }
    }

    private static void Open(int level)
    {
        DarkMultiLobbySceneLoad._Level = level;
        LevelMaps.Game0();
    }

    public override void Update()
    {
        if (_placed || Time.time < after || Velmora._FPSController is not { } player) return;
        _placed = true;
        if (closeInfo) FindObjectOfType<CanvasDnLobbyInfo>()?._Close();
        if (openClothes) FindObjectOfType<ShopSkinsOdejda>()?._Action();
        if (payDemo) MoneyAddMulti.Pay(10000);
        player._SetPosition(at);
        player.bodyRotationX = yaw;
        player.transform.rotation = Quat.Euler(0f, yaw, 0f);
    }
}
