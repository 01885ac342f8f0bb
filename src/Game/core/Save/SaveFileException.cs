namespace Game.Core.Save;

/// <summary>A save file that is not ours, is damaged, or was sealed with another password.</summary>
internal sealed class SaveFileException(string message) : Exception(message);
