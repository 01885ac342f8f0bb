namespace Game.Bots;

/// <summary>Fills its bot's patrol points, before the first frame, with every scene object carrying the named marker class.</summary>
public class BotsPoint : Behaviour
{
    // The marker classes content may name, each with its scene search.
    private static readonly Dictionary<string, Func<IEnumerable<GameObject>>> Markers = new(StringComparer.Ordinal)
    {
        [nameof(ClassPoints0)] = () => FindObjectsOfType<ClassPoints0>().Select(p => p.gameObject),
        [nameof(ClassPoints1)] = () => FindObjectsOfType<ClassPoints1>().Select(p => p.gameObject),
    };

    public string className = "";
    public Bots? _Bot;

    public override void Start()
    {
        _Bot = GetComponent<Bots>();
        if (_Bot is null || !Markers.TryGetValue(className, out var find)) return;
        _Bot._Waypoints.AddRange(find());
    }
}
