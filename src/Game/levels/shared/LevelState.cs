using System.Text.Json;

namespace Game.Levels;

/// <summary>
/// Reads the state another player sent to a level object. Only whole numbers count: a member that is missing or of
/// another kind is left out, and text that is not a JSON object reads as nothing at all.
/// </summary>
public sealed class LevelState
{
    private readonly Dictionary<string, int> _numbers = new();
    private readonly Dictionary<string, string> _texts = new();
    private readonly HashSet<string> _members = new();

    private LevelState() { }

    public static LevelState? Read(string data)
    {
        try
        {
            using var document = JsonDocument.Parse(data);
            if (document.RootElement.ValueKind != JsonValueKind.Object) return null;
            var state = new LevelState();
            foreach (var member in document.RootElement.EnumerateObject())
            {
                state._members.Add(member.Name);
                if (member.Value.ValueKind == JsonValueKind.Number && member.Value.TryGetInt32(out var number))
                    state._numbers[member.Name] = number;
                else if (member.Value.ValueKind == JsonValueKind.String) state._texts[member.Name] = member.Value.GetString()!;
            }
            return state;
        }
        catch (JsonException)
        {
            Log.Warning("A level object state that is not a JSON object was ignored: " + data);
            return null;
        }
    }

    public int? Number(string key) => _numbers.TryGetValue(key, out var value) ? value : null;

    public string? Text(string key) => _texts.TryGetValue(key, out var value) ? value : null;

    /// <summary>Whether the state carries the member at all, of whatever kind.</summary>
    public bool Has(string key) => _members.Contains(key);

    /// <summary>
    /// A goal state that names its level belongs to it: one left over from the previous level of the chain, sent
    /// before the room changed, must not win this one. A state that names none is for the level being played.
    /// </summary>
    public bool IsOfCurrentLevel => !Has(LevelWin.LevelKey) || Number(LevelWin.LevelKey) == DarkMultiLobbySceneLoad._Level;
}
