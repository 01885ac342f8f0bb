using System.Text.Json.Serialization;

namespace Game.Core;

/// <summary>
/// The settings' reader made at compile time: they are read before anything else of the game, and building a reader
/// by reflection was about a fifth of the time to the first frame of a start.
/// </summary>
[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
[JsonSerializable(typeof(GameSettings))]
internal sealed partial class GameSettingsJson : JsonSerializerContext;
