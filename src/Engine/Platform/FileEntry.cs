using System.Runtime.InteropServices;

namespace Engine.Platform;

/// <summary>
/// What stands at a path, for callers that must not open something that is not a plain file: a save path that
/// holds a directory, a pipe or a device would block or fail every read and write. .NET reports pipes and devices
/// as ordinary files on Linux, so there the kind comes from statx.
/// </summary>
public static partial class FileEntry
{
    public enum Kind
    {
        Missing,
        RegularFile,
        Directory,
        /// <summary>A pipe, socket or device: never read or written as a file.</summary>
        Other,
    }

    private const int AtCurrentDirectory = -100;
    private const uint StatxType = 1;
    private const int ModeOffset = 28;          // stx_mode in struct statx, the same on every Linux architecture
    private const int StatxSize = 256;
    private const ushort TypeMask = 0xF000;
    private const ushort RegularType = 0x8000;
    private const ushort DirectoryType = 0x4000;

    /// <summary>The kind of entry at the path, following symbolic links.</summary>
    public static Kind Of(string path)
    {
        if (OperatingSystem.IsLinux() && TryStatx(path, out var kind)) return kind;
        if (Directory.Exists(path)) return Kind.Directory;
        return File.Exists(path) ? Kind.RegularFile : Kind.Missing;
    }

    private static unsafe bool TryStatx(string path, out Kind kind)
    {
        kind = Kind.Missing;
        var buffer = stackalloc byte[StatxSize];
        try
        {
            if (statx(AtCurrentDirectory, path, 0, StatxType, buffer) != 0)
            {
                var error = Marshal.GetLastPInvokeError();
                const int noEntry = 2, notDirectory = 20;
                return error is noEntry or notDirectory; // anything else (a folder we may not search): let the caller find out
            }
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            return false;
        }
        var mode = *(ushort*)(buffer + ModeOffset) & TypeMask;
        kind = mode == RegularType ? Kind.RegularFile : mode == DirectoryType ? Kind.Directory : Kind.Other;
        return true;
    }

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int statx(int directory, string path, int flags, uint mask, byte* buffer);
}
