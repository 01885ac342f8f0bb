using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Engine.Input;

namespace Engine.Raylib;

/// <summary>
/// Hears every mouse button press of the window as it happens. Raylib keeps only whether a button is down, so a
/// click pressed and released between two frames (a quick click, a touchpad tap) leaves nothing behind; it keeps no
/// queue of button presses as it does of key presses. The window library underneath reports each press to a
/// callback: ours notes it and hands it on to Raylib's. The native library carries that library inside without
/// exporting it, so its functions are found in the library file's own symbol table.
/// </summary>
internal static unsafe class GlfwMousePresses
{
    private const int Pressed = 1;
    private const int ButtonsHeard = 3;

    private static PressLatch? _latch;
    private static delegate* unmanaged[Cdecl]<nint, int, int, int, void> _raylibCallback;

    /// <summary>Sends the open window's presses to <paramref name="latch"/>; false where they cannot be heard.</summary>
    public static bool Install(PressLatch latch)
    {
        var functions = WindowLibrary();
        if (functions is not { } found) return false;
        var window = ((delegate* unmanaged[Cdecl]<nint>)found.CurrentContext)();
        if (window == 0) return false;
        _latch = latch;
        var setCallback = (delegate* unmanaged[Cdecl]<nint, delegate* unmanaged[Cdecl]<nint, int, int, int, void>, delegate* unmanaged[Cdecl]<nint, int, int, int, void>>)found.SetMouseButtonCallback;
        _raylibCallback = setCallback(window, &OnButton);
        return true;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnButton(nint window, int button, int action, int mods)
    {
        if (action == Pressed && button is >= 0 and < ButtonsHeard) _latch?.Press(KeyCode.Mouse0 + button);
        if (_raylibCallback != null) _raylibCallback(window, button, action, mods);
    }

    /// <summary>Where the window library's two functions sit in this process, or null when they cannot be found.</summary>
    private static (nint CurrentContext, nint SetMouseButtonCallback)? WindowLibrary()
    {
        if (!OperatingSystem.IsLinux()) return null;
        try
        {
            var library = NativeLibrary.Load(Raylib_cs.Raylib.NativeLibName, typeof(Raylib_cs.Raylib).Assembly, null);
            var known = NativeLibrary.GetExport(library, "InitWindow");
            if (DlAddr(known, out var info) == 0 || info.FileName == 0) return null;
            var path = Marshal.PtrToStringUTF8(info.FileName);
            if (path is null || ElfSymbolTable.Read(File.ReadAllBytes(path)) is not { } symbols) return null;
            if (symbols.Function("InitWindow") is not { } initWindow
                || symbols.Function("glfwGetCurrentContext") is not { } currentContext
                || symbols.Function("glfwSetMouseButtonCallback") is not { } setCallback) return null;
            // The offset between the table's addresses and this process's is the same for every function of the file.
            var loadedAt = known - (nint)initWindow;
            return (loadedAt + (nint)currentContext, loadedAt + (nint)setCallback);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct DlInfo
    {
        public nint FileName;
        public nint FileBase;
        public nint SymbolName;
        public nint SymbolAddress;
    }

    [DllImport("libc", EntryPoint = "dladdr")]
    private static extern int DlAddr(nint address, out DlInfo info);
}
