using Game.Online;

namespace Game.Bots.Enemies;

/// <summary>
/// Everything the enemies tell the room: who is nearest to a bot, a bot's one-off animation, its lifes after a hit,
/// the local player's death and the maniac's chat lines. Nothing is built while offline.
/// </summary>
public static class EnemyWebMessages
{
    public const byte BotOwnershipType = 5;
    public const byte BotAnimationType = 6;
    public const byte ChatType = 105;
    public const byte AttackAnimationId = Wire.Animation.Attack;
    public const byte OtherAnimationId = Wire.Animation.Other;

    private static bool Offline => WebManager.playerId == -1;

    /// <summary>Type 5: the bot id and the id of the player nearest to it, both 32-bit little-endian.</summary>
    public static byte[] BotOwnershipFrame(int botId, int nearestPlayerId) => new Wire.BotOwner(botId, nearestPlayerId).ToFrame();

    /// <summary>Type 6: the bot id, 1 for "attack" or 255 for anything else, and the duration in hundredths.</summary>
    public static byte[] BotAnimationFrame(int botId, string animation, float seconds) =>
        Wire.Animation.Of(BotAnimationType, botId, animation, seconds).ToFrame();

    /// <summary>Type 105: {"n": sender name, "m": text}.</summary>
    public static byte[] ChatFrame(string name, string text) => WebManager._ChatFrame(name, text);

    public static void SendBotOwnership(int botId, int nearestPlayerId)
    {
        if (!Offline) WebManager._SendData(BotOwnershipFrame(botId, nearestPlayerId));
    }

    public static void SendBotAnimation(int botId, string animation, float seconds)
    {
        if (!Offline) WebManager._SendData(BotAnimationFrame(botId, animation, seconds));
    }

    /// <summary>"lifesb": every client learns a bot's lifes after a hit.</summary>
    public static void SendBotLifes(int botId, int lifes) => SendLifes("lifesb", botId, lifes);

    /// <summary>"lifes": a player's health, 0 when an enemy killed him.</summary>
    public static void SendPlayerLifes(int playerId, int lifes) => SendLifes("lifes", playerId, lifes);

    public static void SendChat(string name, string text)
    {
        if (!Offline) WebManager._SendData(ChatFrame(name, text));
    }

    private static void SendLifes(string action, int id, int lifes)
    {
        if (!Offline) WebManager._SendData(WebManager._LifesFrame(action, id, lifes));
    }
}
