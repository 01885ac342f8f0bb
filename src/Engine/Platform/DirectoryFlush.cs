using System.Runtime.InteropServices;

namespace Engine.Platform;

/// <summary>
/// Writes a folder's entries to the disk. A rename is only durable once its folder is flushed: without it a power cut
/// right after a save can bring back the old file, or none. Windows commits renames with the file, so there it does
/// nothing.
/// </summary>
public static partial class DirectoryFlush
{
    private const int ReadOnly = 0;

    /// <summary>Flushes the folder's entries; false (nothing thrown) when the system would not.</summary>
    public static bool Flush(string folder)
    {
        if (OperatingSystem.IsWindows()) return true;
        try
        {
            var handle = open(folder, ReadOnly);
            if (handle < 0) return false;
            var flushed = fsync(handle) == 0;
            close(handle);
            return flushed;
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            return false;
        }
    }

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int fsync(int handle);

    [LibraryImport("libc")]
    private static partial int close(int handle);
}
