using System.Globalization;
using Engine.Core;
using Game.Online;

namespace Online.Tests;

/// <summary>What a client shows of the room's networked bots.</summary>
public abstract partial class LevelSide
{
    /// <summary>The id of the first networked bot this client shows, or -1 while it shows none.</summary>
    public static int FirstBot()
    {
        if (WebBotsManager.instance is not { } table) return -1;
        lock (NetworkLock.Gate) return table.bots.Where(b => b.Value.botObject.Alive()).Select(b => b.Key).DefaultIfEmpty(-1).Min();
    }

    /// <summary>"x|z|owner" of a networked bot as this client shows it, or "".</summary>
    public static string BotState(int id)
    {
        if (WebBotsManager.instance is not { } table) return "";
        lock (NetworkLock.Gate)
        {
            if (!table.bots.TryGetValue(id, out var record) || !record.botObject.Alive()) return "";
            var bot = record.botObject!;
            var at = bot.transform.position;
            return string.Join('|', at.X.ToString("0.###", CultureInfo.InvariantCulture), at.Z.ToString("0.###", CultureInfo.InvariantCulture),
                bot.GetComponent<BotSendData>()!._IdPlayerOnline.ToString(CultureInfo.InvariantCulture));
        }
    }
}
