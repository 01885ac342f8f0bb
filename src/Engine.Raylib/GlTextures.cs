using System.Runtime.InteropServices;

namespace Engine.Raylib;

/// <summary>
/// The two texture calls rlgl has no form of, through the GL entry points raylib loaded for the window open now, or
/// else the system GL library's. They are looked up afresh for each window and must not outlive it: closing the
/// last window unloads the GL library, and the next window may load it elsewhere, so an address kept from an
/// earlier window points at nothing. Each call acts on the texture bound to the 2D target of the active slot.
/// </summary>
internal sealed unsafe class GlTextures
{
    private const int Texture2D = 0x0DE1;

    private readonly delegate* unmanaged<int, int, int, void> _setInteger;
    private readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> _specify;

    /// <summary>The entry points of the window open now; make it after the window opens, drop it as the window closes.</summary>
    public GlTextures()
    {
        _setInteger = (delegate* unmanaged<int, int, int, void>)Find("glTexParameteri");
        _specify = (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find("glTexImage2D");
    }

    /// <summary>Whether texture parameters beyond rlgl's can be set.</summary>
    public bool CanSetParameters => _setInteger != null;

    public void SetParameter(int name, int value)
    {
        if (_setInteger != null) _setInteger(Texture2D, name, value);
    }

    /// <summary>Whether <see cref="SpecifyDepth16"/> can change the bound texture.</summary>
    public bool CanSpecify => _specify != null;

    /// <summary>Makes the bound texture a square of 16-bit depths, uninitialised; left as it was when the call is missing.</summary>
    public void SpecifyDepth16(int size)
    {
        const int Depth16 = 0x81A5, Depth = 0x1902, UnsignedShort = 0x1403;
        if (_specify != null) _specify(Texture2D, 0, Depth16, size, size, 0, Depth, UnsignedShort, null);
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
