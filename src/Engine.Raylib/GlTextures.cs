using System.Runtime.InteropServices;

namespace Engine.Raylib;

/// <summary>
/// The two texture calls rlgl has no form of, through the GL entry points raylib itself loaded for the window's
/// context, or else the system GL library's. Each acts on the texture bound to the 2D target of the active slot.
/// </summary>
internal static unsafe class GlTextures
{
    private const int Texture2D = 0x0DE1;

    private static readonly delegate* unmanaged<int, int, int, void> SetInteger =
        (delegate* unmanaged<int, int, int, void>)Find("glTexParameteri");

    private static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> Specify =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find("glTexImage2D");

    /// <summary>Whether texture parameters beyond rlgl's can be set.</summary>
    public static bool CanSetParameters => SetInteger != null;

    public static void SetParameter(int name, int value)
    {
        if (SetInteger != null) SetInteger(Texture2D, name, value);
    }

    /// <summary>Makes the bound texture a square of 16-bit depths, uninitialised; left as it was when the call is missing.</summary>
    public static void SpecifyDepth16(int size)
    {
        const int Depth16 = 0x81A5, Depth = 0x1902, UnsignedShort = 0x1403;
        if (Specify != null) Specify(Texture2D, 0, Depth16, size, size, 0, Depth, UnsignedShort, null);
    }

    private static nint Find(string function)
    {
        if (NativeLibrary.TryLoad("raylib", typeof(Raylib_cs.Raylib).Assembly, null, out var raylib)
            && NativeLibrary.TryGetExport(raylib, "glad_" + function, out var slot)
            && *(nint*)slot is var loaded and not 0)
            return loaded;
        foreach (var name in new[] { "libGL.so.1", "opengl32.dll" })
        {
            if (NativeLibrary.TryLoad(name, out var gl) && NativeLibrary.TryGetExport(gl, function, out var entry)) return entry;
        }
        return 0;
    }
}
