using Engine.Rendering;
using Raylib_cs;

namespace Engine.Raylib;

/// <summary>
/// The sun's shadow map: a depth texture the shadow casters are drawn into from the light, read by the scene shader.
/// Made when a view first needs it, kept for the window's life.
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

    public ShadowMap()
    {
        _framebuffer = Rlgl.LoadFramebuffer();
        DepthTexture = Rlgl.LoadTextureDepth(ShadowFrustum.Resolution, ShadowFrustum.Resolution, false);
        Rlgl.FramebufferAttach(_framebuffer, DepthTexture, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        if (!Rlgl.FramebufferComplete(_framebuffer)) Core.Log.Warning("the shadow map's framebuffer is incomplete; shadows may be missing");
        Rlgl.DisableFramebuffer();
        _shader = LoadShaderFromMemory(VertexSource, FragmentSource);
        _lightMatrix = GetShaderLocation(_shader, "lightMatrix");
    }

    public uint DepthTexture { get; }

    /// <summary>From GL space (our world with z mirrored) to the shadow map's clip space.</summary>
    public static Matrix4x4 GlToLightClip(ShadowFrustum shadow) => Mirror * shadow.WorldToLightClip;

    /// <summary>Draws the view's shadow casters into the map; returns the draw calls made. Leaves the window's framebuffer bound.</summary>
    public int Render(RenderView view, MeshCache meshes)
    {
        if (view.Shadow is not { } shadow) return 0;
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableFramebuffer(_framebuffer);
        Rlgl.Viewport(0, 0, ShadowFrustum.Resolution, ShadowFrustum.Resolution);
        Rlgl.ClearScreenBuffers();
        Rlgl.EnableDepthTest();
        // Only the faces turned to the light are drawn (culling stays on): half the work. A plane or quad casts from
        // its front.
        Rlgl.EnableShader(_shader.Id);
        SetShaderValueMatrix(_shader, _lightMatrix, Matrix4x4.Transpose(GlToLightClip(shadow)));
        var copy = default(InstanceData);
        foreach (var caster in view.ShadowCasters)
        {
            copy.Model = GlSpace.Model(caster.LocalToWorld);
            // A silhouette on the ground needs fewer facets than the shape seen up close.
            _batches.Add(meshes.Get(caster.Mesh, Math.Min(caster.Detail + 1, PrimitiveMesh.DetailLevels - 1)), 0, copy);
        }
        var calls = _batches.Flush();
        Rlgl.DisableTexture();
        Rlgl.DisableShader();
        Rlgl.DisableFramebuffer();
        return calls;
    }

    public void Dispose()
    {
        UnloadShader(_shader);
        // Unloading the framebuffer deletes its depth texture too.
        Rlgl.UnloadFramebuffer(_framebuffer);
    }
}
