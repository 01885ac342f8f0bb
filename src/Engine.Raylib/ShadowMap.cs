using Engine.Rendering;
using Raylib_cs;

namespace Engine.Raylib;

/// <summary>
/// The sun's shadow map: a depth texture the shadow casters are drawn into from the light, read by the scene shader.
/// Made when a view first needs it, kept for the window's life. The map is drawn again only when what it shows
/// changed (the light's view, or any caster's mesh, level or place, or which shapes cast); otherwise the last one is
/// kept, so a still scene pays for the pass once.
/// </summary>
internal sealed class ShadowMap : IDisposable
{
    private const string VertexSource = "#version 330\n" + SceneShader.InstanceInputs + """

        uniform mat4 lightMatrix;
        void main() { gl_Position = lightMatrix * instanceModel * vec4(vertexPosition, 1.0); }
        """;

    private const string FragmentSource = """
        #version 330
        void main() { }
        """;

    private static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(1f, 1f, -1f);

    private readonly uint _framebuffer;
    private readonly Shader _shader;
    private readonly int _lightMatrix;
    private readonly ShapeBatches _batches = new();
    private readonly List<(GpuMesh Mesh, Matrix4x4 Model)> _drawnCasters = new();
    private Matrix4x4 _drawnLightClip;
    private bool _drawn;

    public ShadowMap()
    {
        _framebuffer = Rlgl.LoadFramebuffer();
        // Half the bytes of the default depth format, so each lookup reads less; 16 bits still step finer than the
        // lookup's bias over the frustum's depth. Made at full size only once, in that format: the default format's
        // full-size image would be made and dropped again at once, and a software GL spends milliseconds on each.
        var gl = new GlTextures();
        var size = gl.CanSpecify ? 1 : ShadowFrustum.Resolution;
        DepthTexture = Rlgl.LoadTextureDepth(size, size, false);
        Rlgl.EnableTexture(DepthTexture);
        gl.SpecifyDepth16(ShadowFrustum.Resolution);
        Rlgl.DisableTexture();
        Rlgl.FramebufferAttach(_framebuffer, DepthTexture, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        if (!Rlgl.FramebufferComplete(_framebuffer)) Core.Log.Warning("the shadow map's framebuffer is incomplete; shadows may be missing");
        Rlgl.DisableFramebuffer();
        Compares = CompareOnLookup(gl, DepthTexture);
        _shader = LoadShaderFromMemory(VertexSource, FragmentSource);
        _lightMatrix = GetShaderLocation(_shader, "lightMatrix");
    }

    public uint DepthTexture { get; }

    /// <summary>Whether lookups compare in the sampler; without it the map cannot be read, and the scene is drawn unshadowed.</summary>
    public bool Compares { get; }

    /// <summary>
    /// A lookup compares against the stored depth and blends the four nearest results in the sampler, far cheaper
    /// than four lookups compared in the shader.
    /// </summary>
    private static bool CompareOnLookup(GlTextures gl, uint texture)
    {
        if (!gl.CanSetParameters)
        {
            Core.Log.Warning("no GL entry point to set the shadow map's comparison; shadows are off");
            return false;
        }
        const int MagnifyFilter = 0x2800, MinifyFilter = 0x2801, Linear = 0x2601;
        Rlgl.TextureParameters(texture, MagnifyFilter, Linear);
        Rlgl.TextureParameters(texture, MinifyFilter, Linear);
        Rlgl.EnableTexture(texture);
        const int CompareMode = 0x884C, CompareFunction = 0x884D, CompareToTexture = 0x884E, LessOrEqual = 0x0203;
        gl.SetParameter(CompareMode, CompareToTexture);
        gl.SetParameter(CompareFunction, LessOrEqual);
        Rlgl.DisableTexture();
        return true;
    }

    /// <summary>From GL space (our world with z mirrored) to the shadow map's clip space.</summary>
    public static Matrix4x4 GlToLightClip(ShadowFrustum shadow) => Mirror * shadow.WorldToLightClip;

    /// <summary>
    /// Draws the view's shadow casters into the map unless it already holds them as they are; returns the draw calls
    /// made. Leaves the window's framebuffer bound.
    /// </summary>
    public int Render(RenderView view, MeshCache meshes)
    {
        if (view.Shadow is not { } shadow || !Compares) return 0;
        var lightClip = GlToLightClip(shadow);
        if (!Remember(view.ShadowCasters, lightClip, meshes)) return 0;
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableFramebuffer(_framebuffer);
        Rlgl.Viewport(0, 0, ShadowFrustum.Resolution, ShadowFrustum.Resolution);
        Rlgl.ClearScreenBuffers();
        Rlgl.EnableDepthTest();
        // Only the faces turned to the light are drawn (culling stays on): half the work. A plane or quad casts from
        // its front.
        Rlgl.EnableShader(_shader.Id);
        SetShaderValueMatrix(_shader, _lightMatrix, Matrix4x4.Transpose(lightClip));
        var copy = default(InstanceData);
        foreach (var (mesh, model) in _drawnCasters)
        {
            copy.Model = model;
            _batches.Add(mesh, 0, copy);
        }
        var calls = _batches.Flush();
        Rlgl.DisableTexture();
        Rlgl.DisableShader();
        Rlgl.DisableFramebuffer();
        return calls;
    }

    /// <summary>Records what the map is to show; false when that is what it already shows.</summary>
    private bool Remember(List<MeshDraw> casters, Matrix4x4 lightClip, MeshCache meshes)
    {
        var changed = !_drawn || lightClip != _drawnLightClip || casters.Count != _drawnCasters.Count;
        for (var i = 0; i < casters.Count; i++)
        {
            var caster = casters[i];
            // A silhouette on the ground needs fewer facets than the shape seen up close.
            var cast = (meshes.Get(caster.Mesh, Math.Min(caster.Detail + 1, PrimitiveMesh.DetailLevels - 1)), GlSpace.Model(caster.LocalToWorld));
            if (i == _drawnCasters.Count) _drawnCasters.Add(cast);
            else if (_drawnCasters[i] != cast)
            {
                _drawnCasters[i] = cast;
                changed = true;
            }
        }
        if (_drawnCasters.Count > casters.Count) _drawnCasters.RemoveRange(casters.Count, _drawnCasters.Count - casters.Count);
        _drawnLightClip = lightClip;
        _drawn = true;
        return changed;
    }

    public void Dispose()
    {
        UnloadShader(_shader);
        // Unloading the framebuffer deletes its depth texture too.
        Rlgl.UnloadFramebuffer(_framebuffer);
    }
}
