namespace Game.Core.Save;

/// <summary>What went wrong with the save that the player must hear about, not only the log.</summary>
public enum SaveProblem
{
    /// <summary>The save could not be used; the previous one was loaded.</summary>
    LoadedBackup,
    /// <summary>Neither the save nor its backup could be used; the game started over (the damaged files were kept).</summary>
    StartedFresh,
    /// <summary>The save exists but cannot be read here (permissions, a newer version); it is left alone and nothing is saved.</summary>
    SaveLocked,
    /// <summary>Writing the save failed.</summary>
    SaveFailed,
    /// <summary>Something in the way at the save's place could not be moved, so the game saves in another folder.</summary>
    SavedElsewhere,
}
