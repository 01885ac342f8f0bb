namespace Game.Core.Save;

/// <summary>
/// The typed key-value table of one save file. The file is read on first use and then the table in memory is the
/// truth; every change writes the whole table back (keys written by others stay, as they are in the table too).
/// Inside a batch the writes wait for the batch to end and go out as one file, so a save of many keys is never left
/// half old and half new on the disk.
/// </summary>
internal sealed class SaveStore(SaveSettings settings)
{
    private readonly SaveFiles _files = new(settings.Folder, settings.FileName);
    private Dictionary<string, object>? _values;
    private SaveKey? _key;
    private int _batchDepth;
    private bool _pendingWrite;
    private bool _writesBlocked;

    public string FilePath => _files.Main;

    public bool TryGet(string key, out object value)
    {
        value = null!;
        return Values.TryGetValue(key, out value!);
    }

    public void Set(string key, object value)
    {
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
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The table keeps the values, and the next write carries them all.
            Log.Error($"Could not write the save file {_files.Main}: {e.Message}");
        }
    }

    private Dictionary<string, object> Load()
    {
        if (_files.DiscardTemp())
            Log.Warning($"An unfinished save write was found next to {_files.Main} and discarded; the last finished save is used.");
        if (TryLoad(_files.Main) is { } values) return values;
        if (TryLoad(_files.Backup) is { } backup)
        {
            Log.Warning($"The save {_files.Main} is missing or unusable; the previous save {_files.Backup} was loaded instead.");
            return backup;
        }
        _key = null; // a new file gets a salt of its own
        return new Dictionary<string, object>(StringComparer.Ordinal);
    }

    /// <summary>The entries of one file, or null when it is absent or unusable (then moved aside).</summary>
    private Dictionary<string, object>? TryLoad(string path)
    {
        try
        {
            if (!File.Exists(path)) return null;
            return SavePayload.Decode(SaveFileFormat.Open(File.ReadAllBytes(path), KeyFor));
        }
        catch (Exception e) when (e is SaveFileException or IOException or UnauthorizedAccessException)
        {
            SetAside(path, e.Message);
        }
        return null;
    }

    private SaveKey KeyFor(byte[] salt)
    {
        if (_key is null || !_key.Matches(salt)) _key = SaveKey.Derive(settings.Password, salt);
        return _key;
    }

    private void SetAside(string path, string reason)
    {
        try
        {
            var aside = SaveFiles.MoveAside(path);
            Log.Warning($"The save {path} cannot be used ({reason}); it was kept as {aside} and the game starts without it.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A file we can neither use nor move must not be overwritten by the next save either.
            _writesBlocked = true;
            Log.Error($"The save {path} cannot be used ({reason}) nor moved aside ({e.Message}); progress will not be saved this session.");
        }
    }
}
