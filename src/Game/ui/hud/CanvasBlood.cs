using Game.Core;
using Game.Player;

namespace Game.UI;

/// <summary>
/// The blood overlay of a hurt player. One copy is registered at a time: a new hit only adds a splat to it and
/// keeps it another 3 s, so a series of hits leaves one overlay that fades 3 s after the last.
/// </summary>
public class CanvasBlood : Behaviour
{
    public const string SplatTemplate = "Engine/UI/BloodItem";
    public const float LifeTime = 3f;
    /// <summary>A splat's centre lies just outside the visible edge: half the size times this.</summary>
    private const float EdgeFactor = 1.8f;
    public const int MostSplats = 24;

    public static CanvasBlood? instance;

    public Engine.UI.RectTransform? _Canvas;
    public int itemCount = 6;
    public float _timerLeft = LifeTime;
    /// <summary>This copy is the registered one.</summary>
    public bool _Init;

    /// <summary>
    /// Shows a hit of the player: the registered overlay takes another splat and 3 s more, as a new copy would give it
    /// when it starts; only without one is the overlay's template instantiated. A copy made only to be destroyed would
    /// build and throw away a whole canvas on every hit.
    /// </summary>
    public static void ShowHit()
    {
        if (instance.Alive()) instance!.Extend();
        else PlayerTemplates.Spawn(SetupFPSController.BloodTemplate);
    }

    public override void Start()
    {
        if (instance.Alive())
        {
            instance!.Extend();
            Destroy(gameObject);
            return;
        }
        instance = this;
        _Init = true;
        for (var i = 0; i < itemCount; i++) _AddBlood();
    }

    public override void Update()
    {
        _timerLeft -= Time.deltaTime;
        if (_timerLeft <= 0f) Destroy(gameObject);
    }

    private void Extend()
    {
        _timerLeft = LifeTime;
        _AddBlood();
    }

    public override void OnDestroy()
    {
        if (_Init && instance == this) instance = null;
    }

    /// <summary>
    /// One splat on a random edge, with a random size and turn. Past <see cref="MostSplats"/> the oldest moves there
    /// and comes to the top: edges that many splats cover look the same, and a player bitten without a pause would
    /// otherwise gather splats without end.
    /// </summary>
    public void _AddBlood()
    {
        var template = PrefabS._Load(SplatTemplate);
        if (template is null || _Canvas is null) return;
        var splats = _Canvas.transform;
        Transform splat;
        if (splats.childCount < MostSplats) splat = Instantiate(template, splats).transform;
        else
        {
            splat = splats.GetChild(0);
            splat.SetAsLastSibling();
        }
        var halfWidth = _Canvas.rect.width / EdgeFactor;
        var halfHeight = _Canvas.rect.height / EdgeFactor;
        var side = Rng.Range(0, 2) == 0 ? -1f : 1f;
        splat.localPosition = Rng.Range(0, 2) == 0
            ? new Vector3(Rng.Range(-halfWidth, halfWidth), side * halfHeight, 0f)
            : new Vector3(side * halfWidth, Rng.Range(-halfHeight, halfHeight), 0f);
        var scale = Rng.Range(0.8f, 1.2f);
        splat.localScale = new Vector3(scale, scale, scale);
        splat.localRotation = Quat.Euler(0f, 0f, Rng.Range(0f, 360f));
    }
}
