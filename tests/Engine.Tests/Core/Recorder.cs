/*
 * Appends to one static list from the hooks it overrides, so the order of calls across several
 * objects can be compared. EngineTest clears the list before each test. FixedUpdate is not
 * overridden, so fixed steps leave no entry.
 */
using Engine.Core;

namespace Engine.Tests.Core;

/// <summary>Writes every hook it receives into a shared journal as "name.Hook".</summary>
public class Recorder : Behaviour
{
    public static readonly List<string> Journal = new();
    public string label = "";
    /// <summary>
    /// -1 means Start has not run, as long as tests give value some other number.
    /// </summary>
    public int valueSeenInStart = -1;
    public int value;

    /// <summary>
    /// Templates set label to get a predictable entry; without one the object's name is used.
    /// </summary>
    private string Label => label.Length > 0 ? label : name;

    public override void Awake() => Journal.Add($"{Label}.Awake");
    public override void OnEnable() => Journal.Add($"{Label}.OnEnable");
    public override void Start()
    {
        valueSeenInStart = value;
        Journal.Add($"{Label}.Start");
    }
    public override void Update() => Journal.Add($"{Label}.Update");
    public override void LateUpdate() => Journal.Add($"{Label}.LateUpdate");
    public override void OnDisable() => Journal.Add($"{Label}.OnDisable");
    public override void OnDestroy() => Journal.Add($"{Label}.OnDestroy");
}
