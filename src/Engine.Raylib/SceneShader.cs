using Engine.Rendering;
using Raylib_cs;

namespace Engine.Raylib;

/// <summary>
/// The shader the world is drawn with: texture × colour, lit by the ambient light and one directional light
/// (Lambert) whose light is held back where the shadow map says something stands between, then blended into the fog
/// colour by distance from the camera with the scene's fog mode. Outlines use it unlit. Each camera draws with the
/// forms built for its shadow and fog modes (<see cref="SceneProgram"/>), one reading the batch's texture and one for
/// shapes without, each made the first time it is wanted and given the camera's uniforms when it first draws for it.
/// </summary>
internal sealed class SceneShader : IDisposable
{
    public const string InstanceInputs = """
        layout(location = 0) in vec3 vertexPosition;
        layout(location = 1) in vec2 vertexTexCoord;
        layout(location = 2) in vec3 vertexNormal;
        layout(location = 8) in mat4 instanceModel;
        layout(location = 12) in vec4 instanceColor;
        layout(location = 13) in vec4 instanceTiling;
        """;

    private readonly Dictionary<(int Shadow, int Fog, bool Textured), SceneProgram> _programs = new();
    private int _camera;
    private int _shadowMode;
    private int _fogMode;
    private bool _unlit;
    private SceneProgram? _bound;
    private Matrix4x4 _viewProjection;
    private Vector3 _viewPos;
    private Vector3 _lightDir;
    private Vector3 _lightColor;
    private Matrix4x4 _lightMatrix;
    private float _shadowNormalOffset;
    private uint _shadowTexture;

    /// <summary>
    /// Takes what stays the same for a whole camera: its view, where it stands, the lights, the fog and the shadow map
    /// (texture slot 1), if the view has one; <see cref="UseTexture"/> then binds the form for each batch.
    /// </summary>
    public void Begin(Camera camera, Light? sun, ShadowMap? shadows, ShadowFrustum? shadow)
    {
        _camera++;
        _unlit = false;
        _bound = null;
        _shadowMode = shadows is not { Compares: true } || shadow is not { } s ? 0 : s.Soft ? 2 : 1;
        _fogMode = RenderSettings.fog ? (int)RenderSettings.fogMode : 0;
        _viewProjection = Matrix4x4.Transpose(GlSpace.View(camera) * GlSpace.Projection(camera));
        _viewPos = GlSpace.Point(camera.transform.position);
        _lightDir = Vector3.Normalize(sun is null ? Vector3.UnitY * -1f : GlSpace.Point(sun.transform.forward));
        _lightColor = sun is null ? Vector3.Zero : Rgb(sun.color) * sun.intensity;
        if (_shadowMode == 0) return;
        _lightMatrix = Matrix4x4.Transpose(ShadowMap.GlToLightClip(shadow!.Value));
        _shadowNormalOffset = shadow.Value.TexelSize * 1.5f;
        _shadowTexture = shadows!.DepthTexture;
        Rlgl.ActiveTextureSlot(1);
        Rlgl.EnableTexture(_shadowTexture);
        Rlgl.ActiveTextureSlot(0);
    }

    /// <summary>Binds the form for a batch drawn with <paramref name="texture"/>: the default white one is not read at all.</summary>
    public void UseTexture(uint texture)
    {
        var textured = _unlit || texture != Rlgl.GetTextureIdDefault();
        Bind(_unlit ? SceneProgram.Unlit : _shadowMode, _unlit ? 0 : _fogMode, textured);
    }

    /// <summary>Plain colour without light or fog (outlines), or back to the camera's lit forms.</summary>
    public void SetUnlit(bool unlit)
    {
        _unlit = unlit;
        _bound = null;
    }

    public static void End()
    {
        Rlgl.ActiveTextureSlot(1);
        Rlgl.DisableTexture();
        Rlgl.ActiveTextureSlot(0);
        Rlgl.DisableTexture();
        Rlgl.DisableShader();
    }

    private void Bind(int shadowMode, int fogMode, bool textured)
    {
        if (!_programs.TryGetValue((shadowMode, fogMode, textured), out var program))
            _programs[(shadowMode, fogMode, textured)] = program = new SceneProgram(shadowMode, fogMode, textured);
        if (ReferenceEquals(program, _bound)) return;
        _bound = program;
        Rlgl.EnableShader(program.Shader.Id);
        if (program.Camera == _camera) return;
        program.Camera = _camera;
        SetUniforms(program);
    }

    private void SetUniforms(SceneProgram program)
    {
        var shader = program.Shader;
        SetShaderValueMatrix(shader, program.ViewProjection, _viewProjection);
        if (_unlit) return;
        SetShaderValue(shader, program.ViewPos, _viewPos, ShaderUniformDataType.Vec3);
        SetShaderValue(shader, program.Ambient, Rgb(RenderSettings.ambientLight), ShaderUniformDataType.Vec3);
        SetShaderValue(shader, program.LightDir, _lightDir, ShaderUniformDataType.Vec3);
        SetShaderValue(shader, program.LightColor, _lightColor, ShaderUniformDataType.Vec3);
        SetShaderValue(shader, program.FogParams, new Vector3(RenderSettings.fogDensity, RenderSettings.fogStartDistance, RenderSettings.fogEndDistance), ShaderUniformDataType.Vec3);
        SetShaderValue(shader, program.FogColor, Rgb(RenderSettings.fogColor), ShaderUniformDataType.Vec3);
        if (_shadowMode == 0) return;
        SetShaderValueMatrix(shader, program.LightMatrix, _lightMatrix);
        SetShaderValue(shader, program.ShadowNormalOffset, _shadowNormalOffset, ShaderUniformDataType.Float);
        SetShaderValue(shader, program.ShadowTexel, 1f / ShadowFrustum.Resolution, ShaderUniformDataType.Float);
        SetShaderValue(shader, program.ShadowMap, 1, ShaderUniformDataType.Int);
    }

    private static Vector3 Rgb(Engine.Rendering.Color c) => new(c.r, c.g, c.b);

    public void Dispose()
    {
        foreach (var program in _programs.Values) program.Dispose();
        _programs.Clear();
    }
}
