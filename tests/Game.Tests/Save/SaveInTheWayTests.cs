/*
 * Puts obstacles at the save paths, or makes the files unusable, and checks where the data ends up
 * and which SaveProblem notices are raised. Failures that are hard to cause on a real disk come
 * from replacing the static delegates SaveFiles.ReadAll and SaveFiles.MoveEntry, while
 * SaveStore.FallbackFolders is redirected for each test. These are shared by the whole test
 * process, so the class stores the real ones when it is created and puts them back in Dispose.
 * Notices empties the queue of problems, and comparing its whole list shows that each was told
 * once.
 */
using System.Diagnostics;
using Game.Core;
using Game.Core.Save;
using static Game.Tests.Save.SaveFileRecoveryTests;

namespace Game.Tests.Save;

/// <summary>
/// What stands where the save belongs and what cannot be read here: a folder or a pipe at one of the save's paths is
/// moved aside like a damaged file (or, when it cannot be moved, the save goes elsewhere); a save that is only
/// unreadable, or comes from a newer game, is left exactly as it is and never overwritten. The player hears of each.
/// </summary>
public class SaveInTheWayTests : SaveTest
{
    /// <summary>
    /// Field initialisers run before the constructor body and the test, so these three fields hold
    /// the delegates from before any replacement.
    /// </summary>
    private readonly Func<string, byte[]> _read = SaveFiles.ReadAll;
    private readonly Action<string, string> _move = SaveFiles.MoveEntry;
    private readonly Func<SaveSettings, IEnumerable<string>> _fallbacks = SaveStore.FallbackFolders;

    /// <summary>
    /// Keeps the fallback inside the test's own folder, where the base Dispose deletes it, and away
    /// from the folders the game would use.
    /// </summary>
    public SaveInTheWayTests() => SaveStore.FallbackFolders = settings => [Path.Combine(settings.Folder, "fallback")];

    /// <summary>
    /// Without the restoring, a throwing ReadAll or MoveEntry would stay in force for later tests.
    /// </summary>
    public override void Dispose()
    {
        SaveFiles.ReadAll = _read;
        SaveFiles.MoveEntry = _move;
        SaveStore.FallbackFolders = _fallbacks;
        base.Dispose();
    }

    /// <summary>
    /// TryTake removes what it returns, so a second call gives only problems reported since the
    /// first.
    /// </summary>
    private static List<SaveProblem> Notices()
    {
        var told = new List<SaveProblem>();
        while (SaveNotice.TryTake(out var problem)) told.Add(problem);
        return told;
    }

    public static TheoryData<string> Paths => new() { "velmora.save", "velmora.save.bak", "velmora.save.tmp" };

    [Theory]
    [MemberData(nameof(Paths))]
    public void A_folder_at_a_save_path_is_moved_aside_and_saving_goes_on(string name)
    {
        SaveMoney(10);
        SaveMoney(20);
        var blocked = Path.Combine(Folder, name);
        // The save and the backup exist by now and must make room for the folder; the temporary
        // file does not, hence the check.
        if (File.Exists(blocked)) File.Move(blocked, blocked + ".was");
        // The inner folder makes the blocking one non-empty, so it cannot be removed with a plain
        // delete.
        Directory.CreateDirectory(Path.Combine(blocked, "inside"));
        NewProcess();

        SaveMoney(30);
        NewProcess();

        Assert.Equal(30, SPlayerPrefs.GetInt("_Money", 0));
        Assert.True(Directory.Exists(blocked + ".corrupt-1"), $"{name}: the folder was not kept aside");
        // The temporary path is exempt because a finished save leaves no temporary file behind.
        Assert.True(File.Exists(blocked) || name.EndsWith(".tmp", StringComparison.Ordinal), $"{name}: no file took its place");
        Assert.Contains(Warnings, w => w.Contains("a folder stands in its place"));
    }

    [Fact]
    public void A_pipe_at_the_save_path_is_moved_aside_instead_of_blocking_the_read()
    {
        // Relies on the mkfifo command, so on other systems the test ends here and passes without
        // checking anything.
        if (!OperatingSystem.IsLinux()) return;
        Directory.CreateDirectory(Folder);
        using (var mkfifo = Process.Start("mkfifo", SavePath)) mkfifo.WaitForExit();

        // Opening a pipe to read waits until someone opens it to write. The store has to notice
        // the pipe before reading, or this call would hang.
        SaveMoney(5);
        NewProcess();

        Assert.Equal(5, SPlayerPrefs.GetInt("_Money", 0));
        // File.Exists is also true for a pipe, so this shows that the pipe itself was moved.
        Assert.True(File.Exists(SavePath + ".corrupt-1"));
    }

    [Fact]
    public void A_folder_that_cannot_be_moved_sends_the_save_to_the_fallback_folder_and_the_player_is_told()
    {
        Directory.CreateDirectory(SavePath);
        SaveFiles.MoveEntry = (path, _) => throw new IOException($"{path} is busy");

        SaveMoney(40);
        // The folder still blocks the usual path in the next process, so the load has to look in
        // the fallback folder too.
        NewProcess();

        Assert.Equal(40, SPlayerPrefs.GetInt("_Money", 0));
        Assert.True(File.Exists(Path.Combine(Folder, "fallback", SaveSettings.DefaultFileName)));
        Assert.True(Directory.Exists(SavePath));
        Assert.Equal([SaveProblem.SavedElsewhere], Notices());
    }

    /// <summary>
    /// The first row fails only for the given path and only through SaveFiles.ReadAll, so the test
    /// can still read the file directly. The second needs both changes: version 2 on contents that
    /// still open would count as damage, so byte 40 is flipped as well.
    /// </summary>
    public static TheoryData<string, Action<string>> KeptSaves => new()
    {
        { "unreadable here", path => SaveFiles.ReadAll = p => p == path ? throw new UnauthorizedAccessException("permission denied") : File.ReadAllBytes(p) },
        // A newer game seals its own way: its file does not open under our format whatever its version byte says.
        { "from a newer game", path => File.WriteAllBytes(path, Flip(Set(File.ReadAllBytes(path), 4, 2), 40)) },
    };

    [Theory]
    [MemberData(nameof(KeptSaves))]
    public void A_save_that_cannot_be_used_here_is_left_as_it_is_and_never_overwritten(string kind, Action<string> makeUnusable)
    {
        SaveMoney(10);
        SaveMoney(20);
        makeUnusable(SavePath);
        // Taken after makeUnusable, because the second row rewrites the file.
        var save = File.ReadAllBytes(SavePath);
        var backup = File.ReadAllBytes(BackupPath);
        NewProcess();

        // The default comes back and not the backup's 10: a save that is merely unusable here does
        // not fall back to an older one.
        Assert.Equal(-1, SPlayerPrefs.GetInt("_Money", -1));
        SaveMoney(999);
        // The new value lives in memory only, since the checks below find both files unchanged.
        Assert.Equal(999, SPlayerPrefs.GetInt("_Money", -1));

        Assert.True(save.SequenceEqual(File.ReadAllBytes(SavePath)), $"{kind}: the save was changed");
        Assert.True(backup.SequenceEqual(File.ReadAllBytes(BackupPath)), $"{kind}: the backup was changed");
        Assert.Equal(["velmora.save", "velmora.save.bak"], FilesInFolder());
        Assert.Equal([SaveProblem.SaveLocked], Notices());
    }

    public static TheoryData<string, bool, SaveProblem> Fallbacks => new()
    {
        { "the save damaged, the backup good", true, SaveProblem.LoadedBackup },
        { "the save damaged, no backup", false, SaveProblem.StartedFresh },
    };

    [Theory]
    [MemberData(nameof(Fallbacks))]
    public void The_player_is_told_once_when_the_save_fell_back(string _, bool withBackup, SaveProblem told)
    {
        SaveMoney(10);
        // The second save is what creates a backup holding 10. Without it there is none, and
        // File.Delete does nothing for a missing file.
        if (withBackup) SaveMoney(20);
        else File.Delete(BackupPath);
        File.WriteAllText(SavePath, "damaged");
        NewProcess();

        SPlayerPrefs.GetInt("_Money", 0);
        // A later successful save must not add a second notice.
        SaveMoney(30);

        Assert.Equal([told], Notices());
    }

    [Fact]
    public void A_failing_write_throws_nothing_keeps_the_values_and_is_told_once()
    {
        // Opens the store while the folder is still good, so the trouble that follows meets the
        // writes and not the load.
        SaveMoney(10);
        Directory.Delete(Folder, recursive: true);
        // A plain file with the folder's name keeps the store from creating the folder again.
        File.WriteAllText(Folder, "a file where the save folder belongs");
        try
        {
            SaveMoney(20);
            SaveMoney(30);

            Assert.Equal(30, SPlayerPrefs.GetInt("_Money", 0));
            // Two writes failed, yet one notice is expected.
            Assert.Equal([SaveProblem.SaveFailed], Notices());
            Assert.Contains(Log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("Could not write the save file"));
        }
        finally
        {
            // The base Dispose deletes Folder only if it is a directory, so this file has to be
            // removed here.
            File.Delete(Folder);
        }
    }
}
