using System.Runtime.InteropServices;
using Engine.Core;

namespace Engine.Raylib;

/// <summary>
/// Keeps an X error from ending the process. Xlib's own handler prints the error and exits with status 1, which is
/// what happens when something destroys our window from outside (a tool, a session without a window manager): the
/// game would quit without saving. Here an error is logged, and one about our own window marks it lost, so the frame
/// loop ends and the game quits the normal way.
/// </summary>
internal static unsafe partial class X11WindowGuard
{
    private const byte BadWindow = 3;
    private const byte BadDrawable = 9;

    [StructLayout(LayoutKind.Sequential)]
    private struct XErrorEvent
    {
        public int type;
        public nint display;
        public nuint resourceid;
        public nuint serial;
        public byte error_code;
        public byte request_code;
        public byte minor_code;
    }

    private static nuint _window;
    private static volatile bool _lost;

    /// <summary>True once the X server reported our window gone.</summary>
    public static bool WindowLost => _lost;

    /// <summary>Installs the handler (does nothing away from X11); call before the window opens, so no moment is left unguarded.</summary>
    public static void Install()
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return;
        _window = 0;
        _lost = false;
        try
        {
            XSetErrorHandler(&OnError);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not on X11 after all (Wayland without XWayland): nothing to guard.
        }
    }

    /// <summary>Names the window whose loss ends the game, once it is open.</summary>
    public static void Watch() => _window = (nuint)GetWindowHandle();

    [UnmanagedCallersOnly]
    private static int OnError(nint display, XErrorEvent* error)
    {
        // Once the window is gone, every call that still names it fails too: those are expected and not reported.
        if (_lost) return 0;
        if (error->resourceid == _window || error->error_code is BadWindow or BadDrawable)
        {
            _lost = true;
            Log.Warning("the window was closed from outside; the game quits");
        }
        else
        {
            Log.Warning($"X error {error->error_code} (request {error->request_code}) ignored");
        }
        return 0;
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XSetErrorHandler(delegate* unmanaged<nint, XErrorEvent*, int> handler);
}
