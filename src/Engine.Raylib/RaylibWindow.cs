using System.Runtime.InteropServices;
using Raylib_cs;

namespace Engine.Raylib;

/// <summary>
/// Opens raylib's window, the one way every window of ours is opened (the app, the benchmarks, the window tests), so
/// that windows opened one after another in a process work as the first one did:
/// - The system GL library is held loaded for the rest of the process. Closing a window unloads it when nothing else
///   holds it, and the next window loads it again elsewhere; a window whose start fails still makes GL calls
///   through the addresses of the last one, which then crash the process. Held, every address stays valid.
/// - A display that refuses the connection right after the last window left (an X server still letting the old
///   connection go) is asked again a few times before the window counts as not opened.
/// </summary>
public static class RaylibWindow
{
    private const int Attempts = 5;
    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(100);
    private static readonly Lazy<bool> HeldLibrary = new(() => !OperatingSystem.IsLinux() || NativeLibrary.TryLoad("libGL.so.1", out _));

    /// <summary>Opens the window; false (with it closed again) when the display would not have it.</summary>
    public static bool Open(int width, int height, string title)
    {
        _ = HeldLibrary.Value;
        for (var attempt = 1; ; attempt++)
        {
            InitWindow(width, height, title);
            if (IsWindowReady()) return true;
            CloseWindow();
            if (attempt == Attempts) return false;
            Thread.Sleep(Pause);
        }
    }
}
