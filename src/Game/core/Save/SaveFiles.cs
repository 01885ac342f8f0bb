namespace Game.Core.Save;

/// <summary>
/// The save file and its companions in one folder: the temporary file a write goes through, the backup that keeps
/// the previous good save, and the damaged files moved aside (never overwritten, never deleted).
/// </summary>
internal sealed class SaveFiles(string folder, string fileName)
{
    public string Main { get; } = Path.Combine(folder, fileName);
    public string Temp => Main + ".tmp";
    public string Backup => Main + ".bak";

    /// <summary>
    /// Writes the temporary file to the disk, then swaps it in for the save in one rename, the old save becoming the
    /// backup. A crash at any point leaves either the old save or the new one in place, never a partial file.
    /// </summary>
    public void Replace(ReadOnlySpan<byte> contents)
    {
        Directory.CreateDirectory(folder);
        try
        {
            using (var stream = new FileStream(Temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(contents);
                stream.Flush(flushToDisk: true);
            }
            if (File.Exists(Main)) File.Replace(Temp, Main, Backup, ignoreMetadataErrors: true);
            else File.Move(Temp, Main);
        }
        catch
        {
            TryDelete(Temp);
            throw;
        }
    }

    /// <summary>Removes what an interrupted write left behind; true when there was something. It never held a finished save.</summary>
    public bool DiscardTemp()
    {
        if (!File.Exists(Temp)) return false;
        TryDelete(Temp);
        return true;
    }

    /// <summary>Renames a file that cannot be used to the first free "NAME.corrupt-N" next to it and returns that path.</summary>
    public static string MoveAside(string path)
    {
        for (var n = 1; ; n++)
        {
            var aside = $"{path}.corrupt-{n}";
            if (File.Exists(aside)) continue;
            try
            {
                File.Move(path, aside, overwrite: false);
                return aside;
            }
            catch (IOException) when (File.Exists(aside))
            {
                // Taken between the check and the move: try the next number.
            }
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not remove {path}: {e.Message}");
        }
    }
}
