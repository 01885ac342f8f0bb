using Engine.Platform;

namespace Game.Core.Save;

/// <summary>
/// The typed key-value table of one save file. The file is read on first use and then the table in memory is the
/// truth; every change writes the whole table back (keys written by others stay, as they are in the table too).
/// Inside a batch the writes wait for the batch to end and go out as one file, so a save of many keys is never left
/// half old and half new on the disk. No write lets an exception out: the game goes on and the player is told.
/// </summary>
internal sealed class SaveStore(SaveSettings settings)
{
    private SaveFiles _files = new(settings.Folder, settings.FileName);
    private Dictionary<string, object>? _values;
    private SaveKey? _key;
    private int _batchDepth;
    private bool _pendingWrite;
    private bool _writesBlocked;

    /// <summary>Folders tried, in order, when something at the save's own place can be neither used nor moved.</summary>
    internal static Func<SaveSettings, IEnumerable<string>> FallbackFolders = settings =>
        [Path.Combine(settings.Folder, "fallback"), Path.Combine(Path.GetTempPath(), "velmora-fallback")];

    public string FilePath => _files.Main;

    public bool TryGet(string key, out object value)
    {
        value = null!;
        return Values.TryGetValue(key, out value!);
    }

    /// <summary>Keeps the value and writes it; a value the save cannot hold is refused here, so it never blocks a later save.</summary>
    public void Set(string key, object value)
    {
        if (!SavePayload.CanHold(key, value, out var reason))
        {
            Log.Warning($"The save refused the value of {key}: {reason}. The value it had is kept.");
            return;
        }
        Values[key] = value;
        if (_batchDepth > 0) _pendingWrite = true;
        else Write();
    }

    public SaveBatch BeginBatch()
    {
        _ = Values;
        _batchDepth++;
        return new SaveBatch(this);
    }

    internal void EndBatch()
    {
        if (--_batchDepth > 0 || !_pendingWrite) return;
        _pendingWrite = false;
        Write();
    }

    private Dictionary<string, object> Values => _values ??= Load();

    private void Write()
    {
        if (_writesBlocked) return;
        try
        {
            _key ??= SaveKey.Create(settings.Password);
            _files.Replace(SaveFileFormat.Seal(SavePayload.Encode(Values), _key));
        }
        catch (Exception e)
        {
            // The table keeps the values, and the next write carries them all.
            Log.Error($"Could not write the save file {_files.Main}: {e.Message}");
            SaveNotice.Report(SaveProblem.SaveFailed);
        }
    }

    private enum Outcome
    {
        Absent,
        Loaded,
        /// <summary>Damaged, and moved aside.</summary>
        SetAside,
        /// <summary>There, but not ours to read or replace: left as it is, and nothing is saved over it.</summary>
        Kept,
    }

    private Dictionary<string, object> Load()
    {
        ClearTheWay();
        if (_files.DiscardTemp())
            Log.Warning($"An unfinished save write was found next to {_files.Main} and discarded; the last finished save is used.");

        var (main, values) = TryLoad(_files.Main);
        if (main == Outcome.Loaded) return values!;
        if (main == Outcome.Kept) return KeepOff(_files.Main);

        var (backup, backupValues) = TryLoad(_files.Backup);
        if (backup == Outcome.Loaded)
        {
            Log.Warning($"The save {_files.Main} is missing or unusable; the previous save {_files.Backup} was loaded instead.");
            SaveNotice.Report(SaveProblem.LoadedBackup);
            return backupValues!;
        }
        if (backup == Outcome.Kept) return KeepOff(_files.Backup);
        if (main == Outcome.SetAside || backup == Outcome.SetAside) SaveNotice.Report(SaveProblem.StartedFresh);
        _key = null; // a new file gets a salt of its own
        return new Dictionary<string, object>(StringComparer.Ordinal);
    }

    /// <summary>Plays on defaults in memory and never writes, so the file that could not be read survives the session.</summary>
    private Dictionary<string, object> KeepOff(string path)
    {
        _writesBlocked = true;
        SaveNotice.Report(SaveProblem.SaveLocked);
        Log.Error($"The save {path} is left as it is, and progress will not be saved this session.");
        return new Dictionary<string, object>(StringComparer.Ordinal);
    }

    /// <summary>The entries of one file; a damaged one is moved aside, one that is only unreadable here is kept.</summary>
    private (Outcome, Dictionary<string, object>?) TryLoad(string path)
    {
        if (FileEntry.Of(path) == FileEntry.Kind.Missing) return (Outcome.Absent, null);
        byte[] file;
        try
        {
            file = SaveFiles.ReadAll(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The save {path} cannot be read ({e.Message}); it is not damaged as far as the game knows.");
            return (Outcome.Kept, null);
        }
        try
        {
            return (Outcome.Loaded, SavePayload.Decode(SaveFileFormat.Open(file, KeyFor)));
        }
        catch (SaveFileException e) when (e.FromNewerGame)
        {
            Log.Warning($"The save {path} cannot be used: {e.Message}.");
            return (Outcome.Kept, null);
        }
        catch (SaveFileException e)
        {
            return SetAside(path, e.Message) ? (Outcome.SetAside, null) : (Outcome.Kept, null);
        }
    }

    private SaveKey KeyFor(byte[] salt)
    {
        if (_key is null || !_key.Matches(salt)) _key = SaveKey.Derive(settings.Password, salt);
        return _key;
    }

    private static bool SetAside(string path, string reason)
    {
        try
        {
            var aside = SaveFiles.MoveAside(path);
            Log.Warning($"The save {path} cannot be used ({reason}); it was kept as {aside} and the game starts without it.");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A file we can neither use nor move must not be overwritten by the next save either.
            Log.Error($"The save {path} cannot be used ({reason}) nor moved aside ({e.Message}).");
            return false;
        }
    }

    /// <summary>
    /// A folder, pipe or device where a save file belongs would block every write: it is moved aside like a damaged
    /// file, and when it cannot be moved the save goes to the first fallback folder where the way is clear.
    /// </summary>
    private void ClearTheWay()
    {
        if (TryClear(_files)) return;
        foreach (var folder in FallbackFolders(settings))
        {
            var files = new SaveFiles(folder, settings.FileName);
            if (!CanCreate(folder) || !TryClear(files)) continue;
            Log.Warning($"The save cannot be kept at {_files.Main}; it is kept at {files.Main} instead.");
            SaveNotice.Report(SaveProblem.SavedElsewhere);
            _files = files;
            return;
        }
        Log.Error($"The save cannot be kept at {_files.Main} nor in any fallback folder; progress will not be saved this session.");
        _writesBlocked = true;
        SaveNotice.Report(SaveProblem.SaveFailed);
    }

    private static bool CanCreate(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static bool TryClear(SaveFiles files)
    {
        foreach (var path in files.All)
        {
            var kind = FileEntry.Of(path);
            if (kind is FileEntry.Kind.Missing or FileEntry.Kind.RegularFile) continue;
            if (!SetAside(path, kind == FileEntry.Kind.Directory ? "a folder stands in its place" : "something other than a file stands in its place"))
                return false;
        }
        return true;
    }
}
