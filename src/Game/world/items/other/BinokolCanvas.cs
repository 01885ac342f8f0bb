using Engine.Input;
using Engine.Physics;
using Engine.Rendering;
using Game.Core;
using Game.Player;

namespace Game.World;

/// <summary>
/// The panel of the held binoculars. Zoomed, the view narrows to a third, the shooting camera sees twice as far and
/// the fog recedes; every bot the centre of the view rests on is marked for 30 s. Putting the binoculars away, or
/// losing the panel any other way, leaves the cameras and the fog as they were before the first zoom.
/// </summary>
public class BinokolCanvas : toolCanvas
{
    public const string MarkTemplate = "Engine/FX/Mark";
    public const float ZoomFactor = 3f;
    public const float FarFactor = 2f;
    public const float FogFactor = 1.7f;
    public const float MarkSeconds = 30f;
    /// <summary>How high a mark floats over a bot that has no navigation agent to tell its height.</summary>
    public const float DefaultMarkHeight = 2f;

    public static BinokolCanvas? instance;

    public int layerMask;
    public float _defaultDistance;
    public bool _Zoom;
    public float _fieldOfViewDefault;
    public float _fieldOfViewDefaultFX;
    public float fogStart = 10f;
    public float fogEnd = 50f;

    // Taken at creation, so a panel removed before its first frame still puts back the true values.
    public override void Awake()
    {
        instance = this;
        layerMask = ~LayerMask.GetMask("Player", "Ignore Raycast");
        var player = Velmora._FPSController;
        _defaultDistance = player?._cameraShoot?.farClipPlane ?? 1000f;
        _fieldOfViewDefault = player?._cameraShoot?.fieldOfView ?? 60f;
        _fieldOfViewDefaultFX = player?._cameraFX?.fieldOfView ?? 60f;
        fogStart = RenderSettings.fogStartDistance;
        fogEnd = RenderSettings.fogEndDistance;
    }

    public override void Start()
    {
        if (Velmora._FPSController is not { } player) return;
        if (player._cameraMain is not null) player._cameraMain.enabled = false;
        if (player._cameraShoot is not null) player._cameraShoot.enabled = true;
        player._bodyHand?.SetActive(true);
    }

    public override void Update()
    {
        if (Velmora._Device != "mobile" && Input.GetMouseButtonDown(1)) _Click();
        if (!_Zoom || Velmora._FPSController?._cameraR is not { } rig) return;
        if (!Physics.Raycast(rig.position, Vector3.Normalize(rig.forward), out var hit, float.PositiveInfinity, layerMask)) return;
        if (hit.collider.GetComponent<Damage>()?._Bot is { } bot) Mark(bot);
    }

    public override void OnDestroy()
    {
        if (instance == this) instance = null;
        Restore();
    }

    public void _Click()
    {
        _Zoom = !_Zoom;
        Apply();
    }

    public override void _Destroy()
    {
        if (instance == this) instance = null;
        if (Velmora._FPSController is { } player)
        {
            player._valueTool._toolCanvas = null;
            Restore();
            if (player._cameraMain is not null) player._cameraMain.enabled = true;
            if (player._cameraShoot is not null) player._cameraShoot.enabled = false;
            player._bodyHand?.SetActive(false);
            if (player._pointWeapon is { } point)
                for (var i = 0; i < point.transform.childCount; i++) Destroy(point.transform.GetChild(i).gameObject);
        }
        gameObject.SetActive(false);
        Destroy(gameObject);
    }

    private void Restore()
    {
        if (!_Zoom) return;
        _Zoom = false;
        Apply();
    }

    private void Apply()
    {
        var player = Velmora._FPSController;
        if (player?._cameraShoot is { } shoot)
        {
            shoot.fieldOfView = _Zoom ? _fieldOfViewDefault / ZoomFactor : _fieldOfViewDefault;
            shoot.farClipPlane = _Zoom ? _defaultDistance * FarFactor : _defaultDistance;
        }
        if (player?._cameraFX is { } fx) fx.fieldOfView = _Zoom ? _fieldOfViewDefaultFX / ZoomFactor : _fieldOfViewDefaultFX;
        RenderSettings.fogStartDistance = _Zoom ? fogStart * FogFactor : fogStart;
        RenderSettings.fogEndDistance = _Zoom ? fogEnd * FogFactor : fogEnd;
    }

    private static void Mark(Bots.Bots bot)
    {
        if (bot._MarkFx.Alive()) return;
        var template = PrefabS._Load(MarkTemplate);
        if (template is null) return;
        var mark = Instantiate(template);
        bot._MarkFx = mark;
        mark.transform.SetParent(bot.transform, true);
        var agent = bot._NavMeshAgent ?? bot.GetComponent<Engine.Navigation.NavMeshAgent>();
        mark.transform.localPosition = new Vector3(0f, agent?.height ?? DefaultMarkHeight, 0f);
        mark.AddComponent<DestroyObject>()._TimeLeft = MarkSeconds;
    }
}
