/*
 * Holds the objects and behaviours of a running game and drives their life: registration, Awake,
 * enabling, Start, the per-frame hooks and destruction. New trees are built detached inside a
 * BuildScope, then Attach registers the whole tree before it runs any hook. Live (enabled on an
 * active object) and Started decide who gets frame calls; RunStarts sets the latter, so updates
 * depend on it. Destroys and scene changes are queued and carried out in EndOfFrame. Destroyed
 * entries stay in the lists, marked, until Compact removes them, so loops must check the flags.
 */
using System.Numerics;

namespace Engine.Core;

/// <summary>
/// Everything alive in one running engine: objects, components in creation order, the per-frame lists, pending
/// destroys, scene and resource loads, coroutines and the systems. A host creates one and makes it current.
/// </summary>
public sealed class World
{
    private static World _current = new();

    private readonly List<GameObject> _objects = new();
    private readonly List<Component> _components = new();
    private readonly List<Behaviour> _updaters = new();
    private readonly List<Behaviour> _fixedUpdaters = new();
    private readonly List<Behaviour> _lateUpdaters = new();
    /// <summary>
    /// Behaviours that have had Awake but not Start; one that is not live stays here until it is
    /// enabled or destroyed.
    /// </summary>
    private readonly List<Behaviour> _pendingStart = new();
    private readonly List<Behaviour> _startSnapshot = new();
    private readonly List<(EngineObject Target, float Due)> _pendingDestroys = new();
    private readonly List<EngineObject> _dueDestroys = new();
    private readonly List<SceneRequest> _sceneRequests = new();
    private readonly List<ResourceRequest> _asyncLoads = new();
    private readonly List<IEngineSystem> _systems = new();
    private readonly List<SceneData> _scenes = new();
    /// <summary>
    /// Holds roots that outlive scene loads. It is kept out of _scenes, so a Single load, which
    /// unloads what that list holds, does not reach it.
    /// </summary>
    private readonly SceneData _keepScene;
    private SceneData _activeScene;
    /// <summary>
    /// One counter numbers both game objects and behaviours, in the order they are registered.
    /// </summary>
    private long _nextCreationIndex;
    private int _nextSceneHandle = 1;
    private bool _needsCompaction;

    public World()
    {
        _activeScene = new SceneData("Untitled", _nextSceneHandle++);
        _scenes.Add(_activeScene);
        _keepScene = new SceneData("DontDestroyOnLoad", _nextSceneHandle++);
    }

    public static World Current
    {
        get => _current;
        internal set => _current = value;
    }

    internal CoroutineScheduler Coroutines { get; } = new();

    internal Scene ActiveScene => new(_activeScene);

    internal IReadOnlyList<SceneData> LoadedScenes => _scenes;

    public IReadOnlyList<IEngineSystem> Systems => _systems;

    /// <summary>
    /// Filtered because destroyed objects stay in the list until Compact.
    /// </summary>
    public int ObjectCount => _objects.Count(o => !o.IsDestroyed);

    public void AddSystem(IEngineSystem system) => _systems.Add(system);

    public T? GetSystem<T>() where T : class, IEngineSystem
    {
        foreach (var system in _systems)
            if (system is T found) return found;
        return null;
    }

    // ---- creation and attachment ----

    internal void OnGameObjectCreated(GameObject go)
    {
        var scope = BuildScope.Current;
        // Inside a build scope the object is only recorded. It has no world yet and gets one when
        // its tree is attached.
        if (scope is not null)
        {
            scope.Add(go);
            return;
        }
        Register(go, _activeScene);
        _activeScene.Roots.Add(go);
    }

    private void Register(GameObject go, SceneData scene)
    {
        go.World = this;
        go.SceneData = scene;
        go.CreationIndex = _nextCreationIndex++;
        _objects.Add(go);
    }

    internal void OnComponentAdded(Component component)
    {
        RegisterComponent(component);
        // On an inactive object the behaviour is registered only; Awake waits until RefreshActive
        // finds the object active.
        if (component is Behaviour b && component.gameObject.ActiveInHierarchyCache) Awaken(b);
    }

    private void RegisterComponent(Component component)
    {
        // Transforms have no hooks to run and are reached through their game object, so they stay
        // out of the component list.
        if (component is Transform) return;
        _components.Add(component);
        if (component is not Behaviour b) return;
        b.CreationIndex = _nextCreationIndex++;
        // A behaviour joins only the lists for hooks it declares, so the frame loops do not visit
        // those with nothing to run.
        if ((b.Hooks & BehaviourHooks.Update) != 0) _updaters.Add(b);
        if ((b.Hooks & BehaviourHooks.FixedUpdate) != 0) _fixedUpdaters.Add(b);
        if ((b.Hooks & BehaviourHooks.LateUpdate) != 0) _lateUpdaters.Add(b);
    }

    /// <summary>Brings a detached tree into the world under a scene; Awake and OnEnable run for its active parts.</summary>
    internal void Attach(GameObject root, SceneData? scene = null)
    {
        // A tree with a parent follows the parent's scene; a root without one goes to the active
        // scene.
        scene ??= root.transform.parent?.gameObject.SceneData ?? _activeScene;
        var tree = Subtree(root);
        // The whole tree is registered and its active state worked out before the first Awake, so
        // a hook can already find any other part of the tree through the world.
        foreach (var go in tree)
        {
            Register(go, scene);
            var own = go.Components;
            for (var i = 0; i < own.Count; i++) RegisterComponent(own[i]);
        }
        if (root.transform.parent is null) scene.Roots.Add(root);
        var parentActive = root.transform.parent is null || root.transform.parent.gameObject.ActiveInHierarchyCache;
        SetActiveCaches(root, parentActive);
        var components = ScratchList<Component>.Rent();
        foreach (var go in tree)
        {
            // Read again for each object, because an earlier Awake in this loop may have switched
            // it off.
            if (!go.ActiveInHierarchyCache) continue;
            // Hooks may add or remove components, so the walk uses a copy of the object's list.
            go.CopyComponentsTo(components);
            foreach (var c in components)
                if (c is Behaviour b && !b.IsDestroyed) Awaken(b);
        }
        ScratchList<Component>.Return(components);
        ScratchList<GameObject>.Return(tree);
    }


    private void Awaken(Behaviour b)
    {
        if (!b.Awoken)
        {
            // Set before the call, so a hook that toggles its own object does not run Awake twice.
            b.Awoken = true;
            _pendingStart.Add(b);
            Call(b, static x => x.Awake());
        }
        // Checked after Awake, which may have disabled, deactivated or destroyed the behaviour. A
        // disabled behaviour on an active object still gets Awake, but not OnEnable.
        if (b.enabled && !b.Live && !b.IsDestroyed && b.gameObject.ActiveInHierarchyCache)
        {
            // Live pairs OnEnable with OnDisable: it is set before the hook and cleared in
            // Disable, so neither runs twice in a row.
            b.Live = true;
            Call(b, static x => x.OnEnable());
        }
    }

    /// <summary>
    /// Runs a hook and logs what it throws, so one failing behaviour does not stop the walk or keep
    /// a rented list from being returned.
    /// </summary>
    private static void Call(Behaviour b, Action<Behaviour> hook)
    {
        try
        {
            hook(b);
        }
        catch (Exception ex)
        {
            Log.Exception(ex, b);
        }
    }

    /// <summary>The tree under a root, root first, in a rented list the caller gives back.</summary>
    private static List<GameObject> Subtree(GameObject root)
    {
        var list = ScratchList<GameObject>.Rent();
        AddSubtree(root, list);
        return list;
    }

    private static void AddSubtree(GameObject go, List<GameObject> into)
    {
        // An object is added before its descendants. DestroyGameObject walks the list backwards
        // and relies on this to reach children before parents.
        into.Add(go);
        for (var i = 0; i < go.transform.childCount; i++) AddSubtree(go.transform.GetChild(i).gameObject, into);
    }

    private static void SetActiveCaches(GameObject go, bool parentActive)
    {
        // An object is active only when it and its ancestors are: a child with activeSelf true
        // under an inactive parent gets false.
        go.ActiveInHierarchyCache = parentActive && go.activeSelf;
        for (var i = 0; i < go.transform.childCount; i++) SetActiveCaches(go.transform.GetChild(i).gameObject, go.ActiveInHierarchyCache);
    }

    // ---- activation ----

    internal static void RefreshActive(GameObject go, bool parentActive)
    {
        // States are recorded before the caches change, so hooks run only where the effective
        // state flipped. If a parent is switched off and its child was already off by itself, the
        // child gets no second OnDisable.
        var before = ScratchList<(GameObject, bool)>.Rent();
        var tree = Subtree(go);
        foreach (var g in tree) before.Add((g, g.ActiveInHierarchyCache));
        ScratchList<GameObject>.Return(tree);
        SetActiveCaches(go, parentActive);
        var world = go.World;
        // A detached tree only has its caches updated; its hooks wait for Attach.
        if (world is not null)
        {
            var components = ScratchList<Component>.Rent();
            foreach (var (g, wasActive) in before)
            {
                if (g.ActiveInHierarchyCache == wasActive || g.IsDestroyed) continue;
                g.CopyComponentsTo(components);
                foreach (var c in components)
                {
                    if (c is not Behaviour b || b.IsDestroyed) continue;
                    // The current state is read, not the wanted one, since a hook run earlier in
                    // this loop may have changed it.
                    if (g.ActiveInHierarchyCache) world.Awaken(b);
                    else world.Disable(b, stopCoroutines: true);
                }
            }
            ScratchList<Component>.Return(components);
        }
        ScratchList<(GameObject, bool)>.Return(before);
    }

    internal static void RefreshEnabled(Behaviour b)
    {
        var world = b.gameObject.World;
        // A behaviour that has not had Awake is skipped: Attach or RefreshActive reads enabled
        // when its turn comes.
        if (world is null || !b.Awoken || b.IsDestroyed || !b.gameObject.ActiveInHierarchyCache) return;
        // Switching only the behaviour off leaves its coroutines running; deactivating its object
        // stops them.
        if (b.enabled) world.Awaken(b);
        else world.Disable(b, stopCoroutines: false);
    }

    private void Disable(Behaviour b, bool stopCoroutines)
    {
        // Comes before the Live check because a behaviour disabled earlier can still have
        // coroutines running.
        if (stopCoroutines) Coroutines.StopAll(b);
        if (!b.Live) return;
        b.Live = false;
        Call(b, static x => x.OnDisable());
    }

    internal static void OnParentChanged(GameObject go, GameObject? oldParent, GameObject? newParent)
    {
        var world = go.World;
        if (world is null)
        {
            // A detached tree moves without hooks. When its new parent is in a world and no build
            // is under way, this is the moment it comes alive.
            SetActiveCaches(go, newParent is null || newParent.ActiveInHierarchyCache);
            if (newParent?.World is { } target && BuildScope.Current is null) target.Attach(go);
            return;
        }
        // A scene's Roots holds only parentless objects, so the entry is removed or added as the
        // parent appears or goes. An object that loses its parent stays in its scene.
        if (oldParent is null) go.SceneData?.Roots.Remove(go);
        if (newParent is null) go.SceneData?.Roots.Add(go);
        else if (newParent.SceneData != go.SceneData) MoveToScene(go, newParent.SceneData);
        RefreshActive(go, newParent is null || newParent.ActiveInHierarchyCache);
    }

    private static void MoveToScene(GameObject root, SceneData? scene)
    {
        var tree = Subtree(root);
        // Only the scene reference of each object changes here; the caller keeps the Roots lists
        // in step.
        foreach (var g in tree) g.SceneData = scene;
        ScratchList<GameObject>.Return(tree);
    }

    internal static int RootIndexOf(GameObject go) => go.SceneData?.Roots.IndexOf(go) ?? 0;

    internal void MarkDontDestroyOnLoad(GameObject root)
    {
        // A detached object or one already kept is left alone. The Roots entry is moved by hand,
        // since MoveToScene does not touch those lists.
        if (root.World is null || root.SceneData == _keepScene) return;
        root.SceneData?.Roots.Remove(root);
        MoveToScene(root, _keepScene);
        _keepScene.Roots.Add(root);
    }

    // ---- instantiation ----

    internal GameObject Instantiate(GameObject original, Vector3? position, Quaternion? rotation, Transform? parent, bool worldSpace) =>
        Instantiate(original.Template, original, position, rotation, parent, worldSpace);

    /// <summary>Builds the template's tree afresh; its prototype is not needed for that, and is not built.</summary>
    internal GameObject Instantiate(Template template, Vector3? position, Quaternion? rotation, Transform? parent, bool worldSpace) =>
        Instantiate(template, null, position, rotation, parent, worldSpace);

    /// <summary>A copy of a template's tree is built from the template; a tree made in code is cloned.</summary>
    private GameObject Instantiate(Template? template, GameObject? original, Vector3? position, Quaternion? rotation, Transform? parent, bool worldSpace)
    {
        GameObject copy;
        // The scope keeps the copy detached while it is built and placed, so Awake later sees the
        // requested position and rotation.
        using (BuildScope.Begin())
        {
            copy = template is not null ? template.Build() : ObjectCloner.Clone(original!);
            // Written as local values. SetParent then decides their meaning: with worldSpace true
            // they are kept as world values, with false they stay relative to the parent.
            if (position is { } p) copy.transform.localPosition = p;
            if (rotation is { } r) copy.transform.localRotation = r;
        }
        if (parent is not null)
        {
            copy.transform.SetParent(parent, worldSpace);
            // SetParent attaches the copy itself when the parent is in a world, and a second
            // Attach would register it twice. If a build scope is still open, the copy stays
            // detached as part of that build.
            if (copy.World is not null || BuildScope.Current is not null) return copy;
        }
        if (BuildScope.Current is null && copy.World is null) Attach(copy, parent?.gameObject.SceneData);
        return copy;
    }

    // ---- destruction ----

    internal void RequestDestroy(EngineObject target, float delay)
    {
        var owner = target as GameObject ?? (target as Component)?.gameObject;
        // Assets and detached objects have no frame to wait for, so they are destroyed at once and
        // the delay is not used.
        if (owner?.World is null)
        {
            DestroyNow(target);
            return;
        }
        if (delay <= 0f) target.DestroyRequested = true;
        // Even a zero delay is queued, so the target lives until RunDueDestroys. Asked at time 2
        // with delay 0.5, it goes at the end of the first frame whose time reaches 2.5.
        _pendingDestroys.Add((target, Time.time + delay));
    }

    internal void DestroyNow(EngineObject target)
    {
        switch (target)
        {
            case GameObject go: DestroyGameObject(go); break;
            case Transform t: Log.Error("a Transform cannot be destroyed; destroy its game object", t); break;
            case Component c: DestroyComponent(c); break;
            default:
                target.ReleaseAsset();
                target.IsDestroyed = true;
                break;
        }
    }

    private void DestroyGameObject(GameObject go)
    {
        // The same object can be queued more than once, or go along with its parent first; later
        // requests end here.
        if (go.IsDestroyed) return;
        var tree = Subtree(go);
        var components = ScratchList<Component>.Rent();
        // First pass: OnDisable runs across the whole tree while none of it has been marked
        // destroyed by this call. Marking starts only in the second pass.
        foreach (var g in tree)
        {
            g.CopyComponentsTo(components);
            foreach (var c in components)
                if (c is Behaviour b) Disable(b, stopCoroutines: true);
        }
        // Backwards, so descendants go before their ancestors: a root A with children B and C is
        // taken as C, B, A.
        for (var i = tree.Count - 1; i >= 0; i--)
        {
            var g = tree[i];
            g.CopyComponentsTo(components);
            foreach (var c in components)
            {
                // OnDestroy is only for behaviours that had Awake; one that was inactive all its
                // life gets neither.
                if (c is Behaviour { Awoken: true } b) Call(b, static x => x.OnDestroy());
                c.IsDestroyed = true;
            }
            g.IsDestroyed = true;
            g.ActiveInHierarchyCache = false;
        }
        ScratchList<Component>.Return(components);
        ScratchList<GameObject>.Return(tree);
        var parent = go.transform.parent;
        // Unlinked without SetParent, which would run the active and scene updates on an object
        // that is already destroyed.
        if (parent is not null) parent.RemoveChildSilently(go.transform);
        else go.SceneData?.Roots.Remove(go);
        _needsCompaction = true;
    }

    private void DestroyComponent(Component c)
    {
        if (c.IsDestroyed) return;
        if (c is Behaviour b)
        {
            Disable(b, stopCoroutines: true);
            // OnDestroy runs while the component is still on its object, so the hook can reach its
            // neighbours; marking and removal follow.
            if (b.Awoken) Call(b, static x => x.OnDestroy());
        }
        c.IsDestroyed = true;
        c.gameObject.RemoveComponent(c);
        _needsCompaction = true;
    }

    private void RunDueDestroys()
    {
        // Repeats because destroy hooks may queue destroys that are due at once. The limit of 64
        // passes ends a chain that keeps feeding itself; what is left waits for the next call.
        for (var guard = 0; guard < 64 && _pendingDestroys.Count > 0; guard++)
        {
            var now = Time.time + 1e-6f;
            if (!AnyDue(now)) return;
            DestroyDue(now);
        }
    }

    // Checked in a plain loop first: most frames have delayed destroys waiting and none due, and the query
    // below allocates.
    private bool AnyDue(float now)
    {
        foreach (var d in _pendingDestroys)
            if (d.Due <= now) return true;
        return false;
    }

    private void DestroyDue(float now)
    {
        _dueDestroys.Clear();
        // Survivors slide down in place, keeping their order. With due times 1, 5, 2 and now 3,
        // the first and third are taken, 5 moves to index 0, and the last two slots are cut.
        var kept = 0;
        for (var i = 0; i < _pendingDestroys.Count; i++)
        {
            var pending = _pendingDestroys[i];
            if (pending.Due <= now) _dueDestroys.Add(pending.Target);
            else _pendingDestroys[kept++] = pending;
        }
        _pendingDestroys.RemoveRange(kept, _pendingDestroys.Count - kept);
        // A destroy hook may ask for more destroys: they join the pending list, never the one being walked.
        foreach (var target in _dueDestroys) DestroyNow(target);
    }

    private void Compact()
    {
        // The six scans below run only after something was destroyed. Removal shifts indexes, so
        // Compact belongs where no loop is walking these lists.
        if (!_needsCompaction) return;
        _needsCompaction = false;
        _objects.RemoveAll(static o => o.IsDestroyed);
        _components.RemoveAll(static c => c.IsDestroyed);
        _updaters.RemoveAll(static b => b.IsDestroyed);
        _fixedUpdaters.RemoveAll(static b => b.IsDestroyed);
        _lateUpdaters.RemoveAll(static b => b.IsDestroyed);
        _pendingStart.RemoveAll(static b => b.IsDestroyed);
    }

    // ---- finding ----

    internal T[] FindObjectsOfType<T>(bool includeInactive) where T : class
    {
        var list = new List<T>();
        // Game objects live in their own list, not among the components, so they need a separate
        // walk.
        if (typeof(T) == typeof(GameObject))
        {
            foreach (var go in _objects)
                if (!go.IsDestroyed && (includeInactive || go.ActiveInHierarchyCache)) list.Add((go as T)!);
            return list.ToArray();
        }
        // Matching by type test lets T be a base class or an interface. Whether a behaviour is
        // enabled plays no part, only whether its object is active.
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed && (includeInactive || c.gameObject.ActiveInHierarchyCache)) list.Add(t);
        return list.ToArray();
    }

    internal T? FindObjectOfType<T>(bool includeInactive) where T : class
    {
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed && (includeInactive || c.gameObject.ActiveInHierarchyCache)) return t;
        return null;
    }

    internal GameObject? FindByName(string name)
    {
        var slash = name.IndexOf('/');
        if (slash < 0)
            return _objects.FirstOrDefault(o => !o.IsDestroyed && o.ActiveInHierarchyCache && o.name == name);
        // The part before the first slash names a root and the rest is a path below it: "A/B/C"
        // looks for B/C under a root A. Roots that share the name are tried in turn until one has
        // an active match.
        var rootName = name[..slash];
        foreach (var go in _objects)
        {
            if (go.IsDestroyed || go.transform.parent is not null || go.name != rootName) continue;
            var found = go.transform.Find(name[(slash + 1)..]);
            if (found is not null && found.gameObject.ActiveInHierarchyCache) return found.gameObject;
        }
        return null;
    }

    internal GameObject? FindWithTag(string tag) =>
        _objects.FirstOrDefault(o => !o.IsDestroyed && o.ActiveInHierarchyCache && o.tag == tag);

    internal GameObject[] FindAllWithTag(string tag) =>
        _objects.Where(o => !o.IsDestroyed && o.ActiveInHierarchyCache && o.tag == tag).ToArray();

    // ---- scenes and loads ----

    internal void QueueAsync(ResourceRequest request) => _asyncLoads.Add(request);

    internal AsyncOperation QueueSceneLoad(string name, LoadSceneMode mode, bool async)
    {
        var op = new AsyncOperation { RequestFrame = Time.frameCount };
        if (SceneManager.BuilderFor(name) is null)
        {
            Log.Error($"scene '{name}' is not registered; load ignored");
            return op;
        }
        _sceneRequests.Add(new SceneRequest(name, mode, async, false, op));
        return op;
    }

    internal AsyncOperation QueueSceneUnload(string name)
    {
        var op = new AsyncOperation { RequestFrame = Time.frameCount };
        // The name is not checked here; CarryOut completes the operation even when no loaded scene
        // has that name. The load mode has no effect on an unload.
        _sceneRequests.Add(new SceneRequest(name, LoadSceneMode.Additive, true, true, op));
        return op;
    }

    internal bool SetActiveScene(Scene scene)
    {
        // Matched by handle, since several loaded scenes can share a name. The kept scene is not
        // in this list and cannot become active.
        var data = _scenes.FirstOrDefault(s => s.Handle == scene.handle);
        if (data is null) return false;
        _activeScene = data;
        return true;
    }

    /// <summary>
    /// Builds a scene at once, outside the frame; the host uses it for the first scene. Unannounced, its line in the
    /// log waits for <see cref="AnnounceLoaded"/>: a window built while it opens announces the scene once it is up.
    /// False when no such scene is registered.
    /// </summary>
    public bool LoadSceneNow(string name, LoadSceneMode mode = LoadSceneMode.Single, bool announce = true)
    {
        if (SceneManager.BuilderFor(name) is null)
        {
            Log.Error($"scene '{name}' is not registered; load ignored");
            return false;
        }
        CarryOut(new SceneRequest(name, mode, false, false, new AsyncOperation()), announce);
        return true;
    }

    /// <summary>One line per load, so whoever drives the window from outside can tell where the game is.</summary>
    public static void AnnounceLoaded(string name) => Log.Info($"scene {name} loaded");

    private void RunSceneRequests()
    {
        if (_sceneRequests.Count == 0) return;
        // Async requests wait for a later frame: asked for in frame 10, they run at the end of
        // frame 11, while a plain load runs at the next EndOfFrame. The list is a copy because
        // loading can queue further requests.
        var ready = _sceneRequests.Where(r => !r.Async || r.Operation.RequestFrame < Time.frameCount).ToList();
        foreach (var r in ready)
        {
            // Removed before it is carried out, so a load that throws is not repeated on the next
            // frame.
            _sceneRequests.Remove(r);
            CarryOut(r);
        }
    }

    private void CarryOut(SceneRequest request, bool announce = true)
    {
        if (request.Unload)
        {
            var target = _scenes.FirstOrDefault(s => s.Name == request.Name);
            if (target is not null) UnloadScene(target);
            request.Operation.Complete();
            return;
        }
        // The old scenes go before the new one is built, so their destroy hooks do not meet its
        // objects.
        if (request.Mode == LoadSceneMode.Single)
            foreach (var s in _scenes.ToArray()) UnloadScene(s);

        var scene = new SceneData(request.Name, _nextSceneHandle++);
        _scenes.Add(scene);
        if (request.Mode == LoadSceneMode.Single) _activeScene = scene;

        List<GameObject> roots;
        using (var scope = BuildScope.Begin())
        {
            // A builder that throws is logged, and the roots it made up to then are still
            // attached.
            try
            {
                SceneManager.BuilderFor(request.Name)!();
            }
            catch (Exception ex)
            {
                Log.Exception(ex);
            }
            roots = scope.Roots.ToList();
        }
        // Attached after the scope has closed, so objects created by an Awake join the world
        // instead of that scope. Awake runs only once the builder has finished.
        foreach (var root in roots) Attach(root, scene);
        Compact();
        // Systems hear of the scene before the game's own handlers do, and the operation completes
        // last, when the scene is in place.
        foreach (var system in _systems) system.SceneLoaded(new Scene(scene), request.Mode);
        SceneManager.RaiseLoaded(new Scene(scene), request.Mode);
        if (announce) AnnounceLoaded(request.Name);
        request.Operation.Complete();
    }

    private void UnloadScene(SceneData scene)
    {
        // A copy is walked because each destroy removes its root from this list.
        foreach (var root in scene.Roots.ToArray()) DestroyGameObject(root);
        scene.IsLoaded = false;
        _scenes.Remove(scene);
        // Delayed destroys aimed at objects that went with the scene are dropped instead of
        // waiting for their time.
        _pendingDestroys.RemoveAll(d => d.Target.IsDestroyed);
        // Falls back to the unloaded scene itself when no other is left, so the field is never
        // null; a Single load then puts its new scene there.
        if (_activeScene == scene) _activeScene = _scenes.FirstOrDefault() ?? scene;
        SceneManager.RaiseUnloaded(new Scene(scene));
    }

    // ---- the frame ----

    internal void CompleteAsyncLoads()
    {
        if (_asyncLoads.Count == 0) return;
        // Ready requests are copied and taken off the list before any is finished, so a callback
        // may queue new loads. Each waits at least until the frame after its request.
        var ready = _asyncLoads.Where(r => r.RequestFrame < Time.frameCount).ToList();
        _asyncLoads.RemoveAll(r => r.RequestFrame < Time.frameCount);
        foreach (var r in ready) r.Finish();
    }

    internal void RunFixedUpdate()
    {
        for (var i = 0; i < _fixedUpdaters.Count; i++)
        {
            var b = _fixedUpdaters[i];
            // Live alone is not enough: without Started, FixedUpdate could reach a behaviour
            // before its Start.
            if (b.Live && b.Started) Call(b, static x => x.FixedUpdate());
        }
        // By index: a trigger handler may create the first object of a new system during the step.
        for (var i = 0; i < _systems.Count; i++)
        {
            var system = _systems[i];
            try
            {
                system.FixedStep(Time.fixedDeltaTime);
            }
            catch (Exception ex)
            {
                Log.Exception(ex);
            }
        }
    }

    internal void RunStarts()
    {
        if (_pendingStart.Count == 0) return;
        // Start may create more behaviours, which join _pendingStart. The snapshot keeps this walk
        // steady, and the newcomers are started by a later call.
        _startSnapshot.Clear();
        _startSnapshot.AddRange(_pendingStart);
        foreach (var b in _startSnapshot)
        {
            // One that is not live is passed over but not dropped: the removal below keeps it, so
            // Start comes after it is enabled.
            if (b.IsDestroyed || b.Started || !b.Live) continue;
            // Set before the call, so a Start that throws is logged and not tried again.
            b.Started = true;
            Call(b, static x => x.Start());
        }
        _pendingStart.RemoveAll(static b => b.Started || b.IsDestroyed);
    }

    internal void RunUpdate()
    {
        // The count is taken once, so behaviours added during this pass wait for the next one.
        var count = _updaters.Count;
        for (var i = 0; i < count; i++)
        {
            var b = _updaters[i];
            if (b.Live && b.Started) Call(b, static x => x.Update());
        }
    }

    internal void RunCoroutines() => Coroutines.Tick();

    internal void RunLateUpdate()
    {
        var count = _lateUpdaters.Count;
        for (var i = 0; i < count; i++)
        {
            var b = _lateUpdaters[i];
            if (b.Live && b.Started) Call(b, static x => x.LateUpdate());
        }
        // Systems run after the LateUpdate hooks, so they see the frame's final placements from
        // them.
        foreach (var system in _systems) system.LateFrame();
    }

    internal void EndOfFrame()
    {
        // Destroys come first, so objects due to go are gone before a new scene is built, and
        // Compact follows once the walks are over.
        RunDueDestroys();
        RunSceneRequests();
        Compact();
    }

    internal void Broadcast(Action<Behaviour> hook)
    {
        // Walks a copy, since the hook may add components; Live is tested at each step, so one
        // disabled by an earlier hook is skipped.
        foreach (var c in _components.ToArray())
            if (c is Behaviour { Live: true } b) Call(b, hook);
    }

    private sealed record SceneRequest(string Name, LoadSceneMode Mode, bool Async, bool Unload, AsyncOperation Operation);
}
