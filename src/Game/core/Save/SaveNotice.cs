namespace Game.Core.Save;

/// <summary>
/// The save's problems waiting to be shown on screen, each at most once a session: the store reports them as they
/// happen (often before any scene can show a message), and <see cref="SaveNoticeDisplay"/> shows them when it can.
/// </summary>
public static class SaveNotice
{
    private static List<SaveProblem> _reported = new();
    private static Queue<SaveProblem> _pending = new();

    /// <summary>The interface text that tells the player of each problem.</summary>
    public static int TextId(SaveProblem problem) => problem switch
    {
        SaveProblem.LoadedBackup => 290,
        SaveProblem.StartedFresh => 291,
        SaveProblem.SaveLocked => 292,
        SaveProblem.SaveFailed => 293,
        SaveProblem.SavedElsewhere => 294,
        _ => throw new ArgumentOutOfRangeException(nameof(problem)),
    };

    public static void Report(SaveProblem problem)
    {
        if (_reported.Contains(problem)) return;
        _reported.Add(problem);
        _pending.Enqueue(problem);
    }

    public static bool TryTake(out SaveProblem problem) => _pending.TryDequeue(out problem);

    public static bool HasPending => _pending.Count > 0;
}
