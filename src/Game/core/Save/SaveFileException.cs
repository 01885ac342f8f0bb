namespace Game.Core.Save;

/// <summary>
/// A save file that is not ours, is damaged, or was sealed with another password; or, when <see cref="FromNewerGame"/>
/// is set, a good save written by a later version of the game, which this one must leave alone.
/// </summary>
internal sealed class SaveFileException(string message, bool fromNewerGame = false) : Exception(message)
{
    public bool FromNewerGame { get; } = fromNewerGame;
}
