using Engine.Input;
using Game.Online;
using Game.UI;

namespace Game.Core;

/// <summary>
/// Boots a playable scene: the core services, the per-scene resets, the HUD and the player. While the scene runs it
/// keeps the game clock, which stops while a window pauses the game.
/// </summary>
public class LoadGame : Behaviour
{
    public static float _TimeGame;
    /// <summary>Engine time, published every frame for the socket thread's time stamps.</summary>
    public static float _Time;
    public static int _StartMoney;

    public override void Start()
    {
        gameObject.AddComponent<Velmora>().Start();

        _TimeGame = 0f;
        _StartMoney = Velmora._Money;
        CanvasWinScene._WinPaid = false;
        Velmora._StatePlayer = StatePlayerConst._Norm;
        Velmora._GamePause = false;
        Velmora._LifesFull = 100;
        Velmora._openedWindows = new List<GameObject>();
        Velmora._changeLevelUp = true;
        Dialogs._isShowDialog = false;
        ObjectId.Renew();

        // Loaded directly by path: the scene's registry cache is for sounds and effects.
        InstantiateTemplate("Engine/LoadWorld/CanvasControll");
        Velmora._Canvas = InstantiateTemplate("Engine/LoadWorld/CanvasMain");
        InstantiateTemplate("Engine/LoadWorld/MyPlayer");
        InstantiateTemplate("UI/CanvasFxBlackWhite");
    }

    public override void Update()
    {
        Volatile.Write(ref _Time, Time.time);
        if (!Velmora._GamePause) _TimeGame += Time.deltaTime;
    }

    public override void OnDestroy()
    {
        Cursor.lockState = CursorLockMode.None;
        Cursor.visible = true;
        Velmora._BotsOnScene?.Clear();
    }

    /// <summary>A development check for content: logs when a layer the game relies on has no name.</summary>
    public void _CheckLayer(string _nameLayer)
    {
        if (LayerMask.NameToLayer(_nameLayer) == -1) Log.Error(_nameLayer + " Layer does not exist!");
    }

    private GameObject? InstantiateTemplate(string path)
    {
        var template = Resources.LoadTemplate(path);
        if (template is null)
        {
            Log.Error($"Scene boot: no template \"{path}\"", this);
            return null;
        }
        return Instantiate(template);
    }
}
