using System.Collections;
using Game.Core;
using Game.UI;

namespace Game.Levels;

/// <summary>
/// The lobby: everyone of this version meets in its room, the next level starts from 0 again, the first visit of a
/// run shows the information window, and the first machine gets its energy drinks.
/// </summary>
public class DarkMultiLobbySceneLoad : Behaviour
{
    public const string InfoTemplate = "__RizaDazaduzezed/UI/CanvasDnLobbyInfo";
    public const string RoomName = "Lobby";

    /// <summary>The multiplayer level "Game0" loads next.</summary>
    public static int _Level;
    /// <summary>The information window was shown in this run of the app.</summary>
    public static bool _CanvasDnLobbyInfo;

    public override void Start()
    {
        LevelNetwork.MoveToRoom(SetupWeb.VersionGame + RoomName);
        _Level = 0;
        if (!_CanvasDnLobbyInfo)
        {
            _CanvasDnLobbyInfo = true;
            LevelTemplates.Spawn(InfoTemplate);
        }
        StartCoroutine(_SetStore());
    }

    public IEnumerator _SetStore()
    {
        yield return new WaitForSeconds(1f);
        LobbyStock.AddEnergyDrink();
        BackPack._DeleteItem("key_blue", 0, true);
    }
}
