using Content.Levels;
using Game.Core;
using Game.Levels;

namespace Content.Online;

/// <summary>
/// Debug starts of the lobby, the levels and the locations play online as "Play Online" does: a manager that
/// connects to the server of this run, or to the one this machine runs, and in a level a room of that level's own,
/// so that two players who open the same level meet there.
/// </summary>
public static class OnlineDebugStart
{
    public const string LevelRoomPart = "Levels/";

    public static bool GoesOnline(string scene) => IsLobby(scene) || scene == LevelWin.Scene || scene.StartsWith(LevelRoomPart, StringComparison.Ordinal);

    /// <summary>The room both players of a level's debug start ask for.</summary>
    public static string LevelRoom(int level) => SetupWeb.VersionGame + LevelRoomPart + level.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Call before the scene of the debug start loads: once it has, the game goes online there.</summary>
    public static void Prepare(string scene)
    {
        if (!GoesOnline(scene)) return;
        void Join(Scene loaded, LoadSceneMode mode)
        {
            SceneManager.sceneLoaded -= Join;
            // The lobby asks for its own room when it starts.
            if (!IsLobby(scene)) LevelNetwork.MoveToRoom(LevelRoom(DarkMultiLobbySceneLoad._Level));
            OnlineContent.AddManager();
        }
        SceneManager.sceneLoaded += Join;
    }

    private static bool IsLobby(string scene) => scene == LobbyScene.Name || scene.StartsWith(LobbyScene.Name + "/", StringComparison.Ordinal);
}
