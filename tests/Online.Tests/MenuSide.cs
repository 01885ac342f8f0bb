using System.Numerics;
using Content;
using Content.Online;
using Engine.Core;
using Engine.Hosting;
using Engine.Input;
using Engine.UI;
using Game.Core;
using Game.Core.Save;
using Game.Online;
using Game.UI;

namespace Online.Tests;

/// <summary>
/// One game client started as the app starts it: the build's server setting (on a port of the test's own), the server
/// it bundles, and either the menu or a debug start, driven with the mouse. Each <see cref="ClientContext"/> holds its
/// own copy, so two of them are two players on one machine.
/// </summary>
public static class MenuSide
{
    private static HeadlessHost? _host;
    private static readonly ScriptedInput Input = new();
    private static readonly List<(Message Shown, string Text)> Shown = new();
    private static string _saveFolder = "";

    private static HeadlessHost Host => _host ?? throw new InvalidOperationException("the client has not started");

    /// <summary>The menu, as a player whose consent is saved sees it first.</summary>
    public static void StartAtMenu(string serverSetting) => Start(serverSetting, Content.Menus.MainMenuContent.SceneName, debugStart: false);

    /// <summary>A debug start of <paramref name="scene"/>, as "--scene" opens it.</summary>
    public static void StartDebug(string serverSetting, string scene) => Start(serverSetting, scene, debugStart: true);

    private static void Start(string serverSetting, string scene, bool debugStart)
    {
        Log.WriteToConsole = false;
        _saveFolder = Path.Combine(Path.GetTempPath(), "velmora-menu-" + Guid.NewGuid().ToString("N"));
        SPlayerPrefs.settings = new SaveSettings { Folder = _saveFolder };
        WebSocketClient._AppExit = false;
        SetupWeb._Server = serverSetting;
        LocalServer.Starter = GameServer.Hosting.BundledServer.TryStartAsync;
        _host = new HeadlessHost(Input, seed: 1);
        ContentRegistry.RegisterAll();
        if (debugStart) OnlineDebugStart.Prepare(scene);
        Host.World.LoadSceneNow(scene);
    }

    /// <summary>One frame; the messages on screen are noted as they finish typing.</summary>
    public static void Step()
    {
        if (_host is null) return;
        _host.Step();
        foreach (var message in EngineObject.FindObjectsOfType<Message>())
        {
            var text = message._textTmp?.text ?? "";
            var at = Shown.FindIndex(s => s.Shown == message);
            if (at < 0) Shown.Add((message, text));
            else if (text.Length > Shown[at].Text.Length) Shown[at] = (message, text);
        }
    }

    /// <summary>Clicks the button with that caption, as the player does with the mouse; false while there is none.</summary>
    public static bool Click(string caption)
    {
        var button = EngineObject.FindObjectsOfType<Button>().FirstOrDefault(b =>
            b.gameObject.activeInHierarchy && b.GetComponentInChildren<Text>()?.text == caption);
        if (button is null) return false;
        var centre = button.GetComponent<RectTransform>()!.GetScreenRect().center;
        Input.MoveMouseTo(centre).Press(KeyCode.Mouse0);
        Host.Step();
        Input.Release(KeyCode.Mouse0);
        Host.Step();
        return true;
    }

    public static string InterfaceText(int id) => Game.World.InterfaceText.Get(id);

    public static string Scene() => SceneManager.GetActiveScene().name;

    public static int PlayerId() => WebManager.playerId;

    public static string Room()
    {
        lock (NetworkLock.Gate) return WebManager._RoomReceived;
    }

    public static bool Sees(int id)
    {
        if (WebPlayersManager.instance is not { } table) return false;
        lock (NetworkLock.Gate) return table.players.TryGetValue(id, out var other) && other.playerOnline.Alive();
    }

    public static bool RunsServer() => LocalServer.Running;

    public static string StatusLine() => EngineObject.FindObjectOfType<WebTestCanvas>()?._Text?.text ?? "";

    /// <summary>Every message shown since the start, oldest first, one a line.</summary>
    public static string Messages() => string.Join('\n', Shown.Select(s => s.Text));

    public static void Quit()
    {
        _host?.Quit();
        _host = null;
        if (Directory.Exists(_saveFolder)) Directory.Delete(_saveFolder, recursive: true);
    }
}
