using Engine.Rendering;
using Raylib_cs;

namespace Engine.Raylib;

/// <summary>
/// The one shader the world is drawn with: texture × colour, lit by the ambient light and one directional light
/// (Lambert), then blended into the fog colour by distance from the camera with the scene's fog mode.
/// </summary>
internal sealed class SceneShader : IDisposable
{
    private const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform vec4 tiling;
        out vec3 fragPosition;
        out vec2 fragTexCoord;
        out vec3 fragNormal;
        void main()
        {
            fragPosition = vec3(matModel * vec4(vertexPosition, 1.0));
            fragTexCoord = vertexTexCoord * tiling.xy + tiling.zw;
            fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string FragmentSource = """
        #version 330
        in vec3 fragPosition;
        in vec2 fragTexCoord;
        in vec3 fragNormal;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec3 viewPos;
        uniform vec3 ambient;
        uniform vec3 lightDir;
        uniform vec3 lightColor;
        uniform int fogMode;
        uniform vec3 fogParams;
        uniform vec3 fogColor;
        out vec4 finalColor;
        void main()
        {
            vec4 albedo = texture(texture0, fragTexCoord) * colDiffuse;
            float diffuse = max(dot(normalize(fragNormal), -lightDir), 0.0);
            vec3 lit = albedo.rgb * (ambient + lightColor * diffuse);
            float d = length(viewPos - fragPosition);
            float visible = 1.0;
            if (fogMode == 1) visible = (fogParams.z - d) / max(fogParams.z - fogParams.y, 0.0001);
            else if (fogMode == 2) visible = exp(-fogParams.x * d);
            else if (fogMode == 3) visible = exp(-(fogParams.x * d) * (fogParams.x * d));
            finalColor = vec4(mix(fogColor, lit, clamp(visible, 0.0, 1.0)), albedo.a);
        }
        """;

    private readonly int _tiling;
    private readonly int _viewPos;
    private readonly int _ambient;
    private readonly int _lightDir;
    private readonly int _lightColor;
    private readonly int _fogMode;
    private readonly int _fogParams;
    private readonly int _fogColor;
    private Vector4 _lastTiling = new(float.NaN);

    public SceneShader()
    {
        Shader = LoadShaderFromMemory(VertexSource, FragmentSource);
        _tiling = GetShaderLocation(Shader, "tiling");
        _viewPos = GetShaderLocation(Shader, "viewPos");
        _ambient = GetShaderLocation(Shader, "ambient");
        _lightDir = GetShaderLocation(Shader, "lightDir");
        _lightColor = GetShaderLocation(Shader, "lightColor");
        _fogMode = GetShaderLocation(Shader, "fogMode");
        _fogParams = GetShaderLocation(Shader, "fogParams");
        _fogColor = GetShaderLocation(Shader, "fogColor");
    }

    public Shader Shader { get; }

    /// <summary>Sets what stays the same for a whole camera: where it stands, the lights and the fog.</summary>
    public void BeginCamera(Camera camera, Light? sun)
    {
        SetShaderValue(Shader, _viewPos, GlSpace.Point(camera.transform.position), ShaderUniformDataType.Vec3);
        SetShaderValue(Shader, _ambient, Rgb(RenderSettings.ambientLight), ShaderUniformDataType.Vec3);
        var direction = sun is null ? Vector3.UnitY * -1f : GlSpace.Point(sun.transform.forward);
        var light = sun is null ? Vector3.Zero : Rgb(sun.color) * sun.intensity;
        SetShaderValue(Shader, _lightDir, Vector3.Normalize(direction), ShaderUniformDataType.Vec3);
        SetShaderValue(Shader, _lightColor, light, ShaderUniformDataType.Vec3);
        SetShaderValue(Shader, _fogMode, RenderSettings.fog ? (int)RenderSettings.fogMode : 0, ShaderUniformDataType.Int);
        SetShaderValue(Shader, _fogParams, new Vector3(RenderSettings.fogDensity, RenderSettings.fogStartDistance, RenderSettings.fogEndDistance), ShaderUniformDataType.Vec3);
        SetShaderValue(Shader, _fogColor, Rgb(RenderSettings.fogColor), ShaderUniformDataType.Vec3);
    }

    public void SetTiling(Vector2 scale, Vector2 offset)
    {
        var tiling = new Vector4(scale, offset.X, offset.Y);
        if (tiling == _lastTiling) return;
        _lastTiling = tiling;
        SetShaderValue(Shader, _tiling, tiling, ShaderUniformDataType.Vec4);
    }

    private static Vector3 Rgb(Engine.Rendering.Color c) => new(c.r, c.g, c.b);

    public void Dispose() => UnloadShader(Shader);
}
