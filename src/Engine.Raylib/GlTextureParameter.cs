using System.Runtime.InteropServices;

namespace Engine.Raylib;

/// <summary>
/// Sets a texture parameter rlgl has no call for, through the GL entry point raylib itself loaded for the window's
/// context, or else the system GL library's.
/// </summary>
internal static unsafe class GlTextureParameter
{
    private static readonly delegate* unmanaged<int, int, int, void> SetInteger = Find();

    public static bool Available => SetInteger != null;

    /// <summary>Sets <paramref name="name"/> on the texture bound to the 2D target of the active slot.</summary>
    public static void Set(int name, int value)
    {
        const int Texture2D = 0x0DE1;
        if (SetInteger != null) SetInteger(Texture2D, name, value);
    }

    private static delegate* unmanaged<int, int, int, void> Find()
    {
        if (NativeLibrary.TryLoad("raylib", typeof(Raylib_cs.Raylib).Assembly, null, out var raylib)
            && NativeLibrary.TryGetExport(raylib, "glad_glTexParameteri", out var slot)
            && *(nint*)slot is var loaded and not 0)
            return (delegate* unmanaged<int, int, int, void>)loaded;
        foreach (var name in new[] { "libGL.so.1", "opengl32.dll" })
        {
            if (NativeLibrary.TryLoad(name, out var gl) && NativeLibrary.TryGetExport(gl, "glTexParameteri", out var entry))
                return (delegate* unmanaged<int, int, int, void>)entry;
        }
        return null;
    }
}
