using Game.Bots.Enemies;
using Game.Core;
using Game.I18n;
using Wire;

namespace Game.Online;

/// <summary>
/// Whose name a chat line shows. A player's name is the one this client knows for the id the server stamped on the
/// line, never the one the line claims, so nobody can speak as another player. The game's own speakers (the death
/// notices and the maniac's taunts, which a player's client sends for him) keep their names.
/// </summary>
public static class ChatSpeaker
{
    private static HashSet<string>? _gameSpeakers;

    /// <summary>The name to show; the main thread calls it under the network lock.</summary>
    public static string Shown(IncomingChat line)
    {
        if (GameSpeakers.Contains(line.Name)) return line.Name;
        if (line.SenderId == WebManager.playerId) return Velmora._NickNamePlayer;
        return KnownName(line.SenderId) is { Length: > 0 } known ? known : line.SenderId.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    private static string? KnownName(int id)
    {
        if (WebPlayersManager.instance is not { } players) return null;
        if (players.players.TryGetValue(id, out var record) && record.playerOnline is { _NickName: { Length: > 0 } shown }) return shown;
        return players.playersUpdate.TryGetValue(id, out var update) ? update._NickName : null;
    }

    // The killer's name is written in the language of the client that sends it, so every language's counts.
    private static HashSet<string> GameSpeakers => _gameSpeakers ??= BuildGameSpeakers();

    private static HashSet<string> BuildGameSpeakers()
    {
        var names = new HashSet<string>(StringComparer.Ordinal) { ChatLine.NoticeSpeaker, SnManiac0.TauntName };
        foreach (var language in LanguageTags.Languages)
        {
            var table = TextTable.NewTable(Translate.Size);
            TextTable.Fill(table, Translate.Table, language);
            names.Add(table[SnManiac0.KillerNameText]);
        }
        return names;
    }
}
