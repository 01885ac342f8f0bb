using Engine.Input;
using Engine.Platform;
using Engine.Rendering;
using Engine.UI;
using Game.Core;
using Game.Player;
using Game.Tests.Core;

namespace Game.Tests.Messages;

/// <summary>A booted game state at the reference window size with fixed text metrics, plus a player and pointer helpers.</summary>
public abstract class MessagesTest : GameTestBase
{
    protected MessagesTest()
    {
        Screen.SetSize(1920, 1080);
        TextMetrics.UseFixed();
    }

    protected static readonly Vector2 ScreenCentre = new(960f, 540f);

    /// <summary>The local player at a place, with his camera at eye height as a child.</summary>
    protected static FPSController MakePlayer(Vector3 position)
    {
        var player = new GameObject("Player");
        player.transform.position = position;
        var view = new GameObject("Camera");
        view.transform.SetParent(player.transform, false);
        view.transform.localPosition = new Vector3(0f, 1.6f, 0f);
        view.AddComponent<Camera>();
        return Velmora._FPSController = player.AddComponent<FPSController>();
    }

    /// <summary>Destroys the player; the controller may also clear the global that names him when it goes.</summary>
    protected static void RemovePlayer(FPSController player, bool clearsHimself)
    {
        EngineObject.Destroy(player.gameObject);
        if (clearsHimself) Velmora._FPSController = null;
    }

    protected void ClickAt(Vector2 point)
    {
        Input.MoveMouseTo(point).Press(KeyCode.Mouse0);
        Host.Step();
        Input.Release(KeyCode.Mouse0);
        Host.Step();
    }

    protected static T Single<T>() where T : Component => Assert.Single(EngineObject.FindObjectsOfType<T>());
}
