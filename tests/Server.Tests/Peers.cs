using System.Text.Encodings.Web;
using System.Text.Json;

namespace Server.Tests;

/// <summary>Messages as the game's clients write them, for tests that speak the wire format directly.</summary>
public static class Peers
{
    private static readonly JsonSerializerOptions Relaxed = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>A player action: {"a": action, "d": the inner object's JSON text as one string}.</summary>
    public static string Action(string action, string innerJson) =>
        "{\"a\":" + JsonSerializer.Serialize(action, Relaxed) + ",\"d\":" + JsonSerializer.Serialize(innerJson, Relaxed) + "}";
}
