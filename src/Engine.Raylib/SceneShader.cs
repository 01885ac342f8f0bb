using Engine.Rendering;
using Raylib_cs;

namespace Engine.Raylib;

/// <summary>
/// The one shader the world is drawn with, a copy per instance: texture × colour, lit by the ambient light and one
/// directional light (Lambert) whose light is held back where the shadow map says something stands between, then
/// blended into the fog colour by distance from the camera with the scene's fog mode. Outlines use it unlit.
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

    private const string VertexSource = "#version 330\n" + InstanceInputs + """

        uniform mat4 viewProjection;
        uniform mat4 lightMatrix;
        uniform float shadowNormalOffset;
        out vec3 fragPosition;
        out vec2 fragTexCoord;
        out vec3 fragNormal;
        out vec4 fragColor;
        out vec3 fragShadow;
        void main()
        {
            vec4 world = instanceModel * vec4(vertexPosition, 1.0);
            vec3 a = instanceModel[0].xyz;
            vec3 b = instanceModel[1].xyz;
            vec3 c = instanceModel[2].xyz;
            // The cofactor matrix turns normals like the inverse transpose does, up to a factor normalize removes.
            vec3 n = mat3(cross(b, c), cross(c, a), cross(a, b)) * vertexNormal * sign(dot(a, cross(b, c)));
            fragNormal = normalize(n);
            fragPosition = world.xyz;
            fragTexCoord = vertexTexCoord * instanceTiling.xy + instanceTiling.zw;
            fragColor = instanceColor;
            // Looked up a little off the surface, so a face does not shadow itself.
            fragShadow = (lightMatrix * vec4(world.xyz + fragNormal * shadowNormalOffset, 1.0)).xyz * 0.5 + 0.5;
            gl_Position = viewProjection * world;
        }
        """;

    private const string FragmentSource = """
        #version 330
        in vec3 fragPosition;
        in vec2 fragTexCoord;
        in vec3 fragNormal;
        in vec4 fragColor;
        in vec3 fragShadow;
        uniform sampler2D texture0;
        uniform sampler2DShadow shadowMap;
        uniform int shadowMode;
        uniform float shadowTexel;
        uniform int unlit;
        uniform vec3 viewPos;
        uniform vec3 ambient;
        uniform vec3 lightDir;
        uniform vec3 lightColor;
        uniform int fogMode;
        uniform vec3 fogParams;
        uniform vec3 fogColor;
        out vec4 finalColor;

        float sunlight()
        {
            if (shadowMode == 0 || any(lessThan(fragShadow, vec3(0.0))) || any(greaterThan(fragShadow, vec3(1.0)))) return 1.0;
            vec3 at = vec3(fragShadow.xy, fragShadow.z - 0.0005);
            // At a texel's centre the sampler's blend of the four nearest comparisons is that texel's alone.
            if (shadowMode == 1) at.xy = (floor(at.xy / shadowTexel) + 0.5) * shadowTexel;
            return texture(shadowMap, at);
        }

        void main()
        {
            vec4 albedo = texture(texture0, fragTexCoord) * fragColor;
            if (unlit == 1) { finalColor = albedo; return; }
            float diffuse = max(dot(normalize(fragNormal), -lightDir), 0.0);
            if (diffuse > 0.0) diffuse *= sunlight();
            vec3 lit = albedo.rgb * (ambient + lightColor * diffuse);
            float d = length(viewPos - fragPosition);
            float visible = 1.0;
            if (fogMode == 1) visible = (fogParams.z - d) / max(fogParams.z - fogParams.y, 0.0001);
            else if (fogMode == 2) visible = exp(-fogParams.x * d);
            else if (fogMode == 3) visible = exp(-(fogParams.x * d) * (fogParams.x * d));
            finalColor = vec4(mix(fogColor, lit, clamp(visible, 0.0, 1.0)), albedo.a);
        }
        """;

    private readonly int _viewProjection;
    private readonly int _lightMatrix;
    private readonly int _shadowNormalOffset;
    private readonly int _shadowMap;
    private readonly int _shadowMode;
    private readonly int _shadowTexel;
    private readonly int _unlit;
    private readonly int _viewPos;
    private readonly int _ambient;
    private readonly int _lightDir;
    private readonly int _lightColor;
    private readonly int _fogMode;
    private readonly int _fogParams;
    private readonly int _fogColor;

    public SceneShader()
    {
        Shader = LoadShaderFromMemory(VertexSource, FragmentSource);
        _viewProjection = GetShaderLocation(Shader, "viewProjection");
        _lightMatrix = GetShaderLocation(Shader, "lightMatrix");
        _shadowNormalOffset = GetShaderLocation(Shader, "shadowNormalOffset");
        _shadowMap = GetShaderLocation(Shader, "shadowMap");
        _shadowMode = GetShaderLocation(Shader, "shadowMode");
        _shadowTexel = GetShaderLocation(Shader, "shadowTexel");
        _unlit = GetShaderLocation(Shader, "unlit");
        _viewPos = GetShaderLocation(Shader, "viewPos");
        _ambient = GetShaderLocation(Shader, "ambient");
        _lightDir = GetShaderLocation(Shader, "lightDir");
        _lightColor = GetShaderLocation(Shader, "lightColor");
        _fogMode = GetShaderLocation(Shader, "fogMode");
        _fogParams = GetShaderLocation(Shader, "fogParams");
        _fogColor = GetShaderLocation(Shader, "fogColor");
    }

    public Shader Shader { get; }

    /// <summary>
    /// Binds the shader with what stays the same for a whole camera: its view, where it stands, the lights, the fog
    /// and the shadow map (texture slot 1), if the view has one.
    /// </summary>
    public void Begin(Camera camera, Light? sun, ShadowMap? shadows, ShadowFrustum? shadow)
    {
        Rlgl.EnableShader(Shader.Id);
        SetShaderValueMatrix(Shader, _viewProjection, Matrix4x4.Transpose(GlSpace.View(camera) * GlSpace.Projection(camera)));
        SetShaderValue(Shader, _viewPos, GlSpace.Point(camera.transform.position), ShaderUniformDataType.Vec3);
        SetShaderValue(Shader, _ambient, Rgb(RenderSettings.ambientLight), ShaderUniformDataType.Vec3);
        var direction = sun is null ? Vector3.UnitY * -1f : GlSpace.Point(sun.transform.forward);
        var light = sun is null ? Vector3.Zero : Rgb(sun.color) * sun.intensity;
        SetShaderValue(Shader, _lightDir, Vector3.Normalize(direction), ShaderUniformDataType.Vec3);
        SetShaderValue(Shader, _lightColor, light, ShaderUniformDataType.Vec3);
        SetShaderValue(Shader, _fogMode, RenderSettings.fog ? (int)RenderSettings.fogMode : 0, ShaderUniformDataType.Int);
        SetShaderValue(Shader, _fogParams, new Vector3(RenderSettings.fogDensity, RenderSettings.fogStartDistance, RenderSettings.fogEndDistance), ShaderUniformDataType.Vec3);
        SetShaderValue(Shader, _fogColor, Rgb(RenderSettings.fogColor), ShaderUniformDataType.Vec3);
        SetUnlit(false);

        var mode = shadows is not { Compares: true } || shadow is not { } s ? 0 : s.Soft ? 2 : 1;
        SetShaderValue(Shader, _shadowMode, mode, ShaderUniformDataType.Int);
        if (mode == 0) return;
        SetShaderValueMatrix(Shader, _lightMatrix, Matrix4x4.Transpose(ShadowMap.GlToLightClip(shadow!.Value)));
        SetShaderValue(Shader, _shadowNormalOffset, shadow.Value.TexelSize * 1.5f, ShaderUniformDataType.Float);
        SetShaderValue(Shader, _shadowTexel, 1f / ShadowFrustum.Resolution, ShaderUniformDataType.Float);
        SetShaderValue(Shader, _shadowMap, 1, ShaderUniformDataType.Int);
        Rlgl.ActiveTextureSlot(1);
        Rlgl.EnableTexture(shadows!.DepthTexture);
        Rlgl.ActiveTextureSlot(0);
    }

    /// <summary>Plain colour without light or fog (outlines).</summary>
    public void SetUnlit(bool unlit) => SetShaderValue(Shader, _unlit, unlit ? 1 : 0, ShaderUniformDataType.Int);

    public static void End()
    {
        Rlgl.ActiveTextureSlot(1);
        Rlgl.DisableTexture();
        Rlgl.ActiveTextureSlot(0);
        Rlgl.DisableTexture();
        Rlgl.DisableShader();
    }

    private static Vector3 Rgb(Engine.Rendering.Color c) => new(c.r, c.g, c.b);

    public void Dispose() => UnloadShader(Shader);
}
