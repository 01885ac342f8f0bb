using System.Collections;
using Engine.Physics;

namespace Engine.Core;

/// <summary>
/// A component with an enabled flag and the engine's hooks. Override only the hooks you need: the world calls
/// per-frame hooks only on types that override them.
/// </summary>
public abstract class Behaviour : Component
{
    private bool _enabled = true;

    internal bool Awoken { get; set; }
    internal bool Started { get; set; }
    /// <summary>True between OnEnable and OnDisable: enabled, awake and active in the hierarchy.</summary>
    internal bool Live { get; set; }
    internal BehaviourHooks Hooks { get; private set; }
    internal long CreationIndex { get; set; }

    protected Behaviour() => Hooks = BehaviourHookCache.Find(GetType());

    public bool enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            World.RefreshEnabled(this);
        }
    }

    public bool isActiveAndEnabled => _enabled && gameObject.activeInHierarchy;

    public virtual void Awake() { }
    public virtual void OnEnable() { }
    public virtual void Start() { }
    public virtual void Update() { }
    public virtual void FixedUpdate() { }
    public virtual void LateUpdate() { }
    public virtual void OnDisable() { }
    public virtual void OnDestroy() { }
    public virtual void OnTriggerEnter(Collider other) { }
    public virtual void OnTriggerStay(Collider other) { }
    public virtual void OnTriggerExit(Collider other) { }
    public virtual void OnApplicationPause(bool paused) { }
    public virtual void OnApplicationFocus(bool focused) { }
    public virtual void OnApplicationQuit() { }

    /// <summary>Runs the routine synchronously up to its first yield, then resumes it each frame after Update.</summary>
    public Coroutine StartCoroutine(IEnumerator routine)
    {
        var world = gameObject.World ?? World.Current;
        return world.Coroutines.Start(this, routine);
    }

    public void StopCoroutine(Coroutine? coroutine)
    {
        if (coroutine is not null) coroutine.Stop();
    }

    public void StopAllCoroutines() => (gameObject.World ?? World.Current).Coroutines.StopAll(this);

    /// <summary>Calls <paramref name="action"/> after <paramref name="delay"/> seconds of game time, unless this behaviour stops first.</summary>
    public Coroutine Invoke(Action action, float delay) => StartCoroutine(InvokeAfter(action, delay));

    private static IEnumerator InvokeAfter(Action action, float delay)
    {
        yield return new WaitForSeconds(delay);
        action();
    }

    internal override void OnCloned()
    {
        Awoken = false;
        Started = false;
        Live = false;
    }
}
