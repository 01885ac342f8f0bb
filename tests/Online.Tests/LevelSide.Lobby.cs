using Engine.Core;
using Game.Levels;

namespace Online.Tests;

/// <summary>What the lobby's zones show a player.</summary>
public abstract partial class LevelSide
{
    /// <summary>The seconds left that the countdown over the zone of <paramref name="level"/> shows.</summary>
    public static int ZoneCountdown(int level) =>
        int.Parse(EngineObject.FindObjectsOfType<WebEnterZoneLobbySn>().Single(z => z._Level == level)._TextMesh!.text, System.Globalization.CultureInfo.InvariantCulture);
}
