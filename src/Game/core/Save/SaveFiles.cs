using Engine.Platform;

namespace Game.Core.Save;

/// <summary>
/// The save file and its companions in one folder: the temporary file a write goes through, the backup that keeps
/// the previous good save, and the damaged files moved aside (never overwritten, never deleted).
/// </summary>
internal sealed class SaveFiles(string folder, string fileName)
{
    /// <summary>How the files are read and moved; tests replace them to play faults the machine will not make (root reads everything).</summary>
    internal static Func<string, byte[]> ReadAll = File.ReadAllBytes;
    internal static Action<string, string> MoveEntry = DefaultMove;

    public string Folder => folder;
    public string FileName => fileName;
    public string Main { get; } = Path.Combine(folder, fileName);
    public string Temp => Main + ".tmp";
    public string Backup => Main + ".bak";

    /// <summary>The three paths a save uses, in the order they are checked.</summary>
    public IEnumerable<string> All => [Main, Backup, Temp];

    /// <summary>
    /// Writes the temporary file to the disk, then swaps it in for the save in one rename, the old save becoming the
    /// backup, and flushes the folder so the rename itself survives a power cut. A crash at any point leaves either
    /// the old save or the new one in place, never a partial file.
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
        DirectoryFlush.Flush(folder);
    }

    /// <summary>Removes what an interrupted write left behind; true when there was something. It never held a finished save.</summary>
    public bool DiscardTemp()
    {
        if (FileEntry.Of(Temp) != FileEntry.Kind.RegularFile) return false;
        TryDelete(Temp);
        return true;
    }

    /// <summary>Renames what cannot be used to the first free "NAME.corrupt-N" next to it and returns that path.</summary>
    public static string MoveAside(string path)
    {
        for (var n = 1; ; n++)
        {
            var aside = $"{path}.corrupt-{n}";
            if (FileEntry.Of(aside) != FileEntry.Kind.Missing) continue;
            try
            {
                MoveEntry(path, aside);
                return aside;
            }
            catch (IOException) when (FileEntry.Of(aside) != FileEntry.Kind.Missing)
            {
                // Taken between the check and the move: try the next number.
            }
        }
    }

    private static void DefaultMove(string path, string aside)
    {
        if (Directory.Exists(path)) Directory.Move(path, aside);
        else File.Move(path, aside, overwrite: false);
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
