using Raylib_cs;

namespace Engine.Raylib;

/// <summary>
/// One compiled form of the scene shader, with its shadow lookup, fog formula and lighting fixed when it is built. A
/// software rasteriser runs every side of a branch for every pixel, so a form that leaves out what a camera does
/// not use (fog it has off, the other shadow filter, the light for an unlit outline, the texture of a shape that has
/// none) draws that much faster. Our textures have no smaller levels, so they are read at level 0 outright.
/// </summary>
internal sealed class SceneProgram : IDisposable
{
    public const int Unlit = -1;

    private const string VertexSource = SceneShader.InstanceInputs + """

        uniform mat4 viewProjection;
        uniform mat4 lightMatrix;
        uniform float shadowNormalOffset;
        uniform vec3 lightDir;
        out vec3 fragPosition;
        out vec2 fragTexCoord;
        out float fragDiffuse;
        out vec4 fragColor;
        out vec3 fragShadow;
        void main()
        {
            vec4 world = instanceModel * vec4(vertexPosition, 1.0);
            fragTexCoord = vertexTexCoord * instanceTiling.xy + instanceTiling.zw;
            fragColor = instanceColor;
            gl_Position = viewProjection * world;
        #if LIT
            vec3 a = instanceModel[0].xyz;
            vec3 b = instanceModel[1].xyz;
            vec3 c = instanceModel[2].xyz;
            // The cofactor matrix turns normals like the inverse transpose does, up to a factor normalize removes.
            vec3 n = normalize(mat3(cross(b, c), cross(c, a), cross(a, b)) * vertexNormal * sign(dot(a, cross(b, c))));
            // Lambert per corner: exact on the flat faces of boxes and floors, and the pixels are spared a normal each.
            fragDiffuse = max(dot(n, -lightDir), 0.0);
            fragPosition = world.xyz;
        #if SHADOW_MODE != 0
            // Looked up a little off the surface, so a face does not shadow itself.
            fragShadow = (lightMatrix * vec4(world.xyz + n * shadowNormalOffset, 1.0)).xyz * 0.5 + 0.5;
        #endif
        #endif
        }
        """;

    private const string FragmentSource = """
        in vec3 fragPosition;
        in vec2 fragTexCoord;
        in float fragDiffuse;
        in vec4 fragColor;
        in vec3 fragShadow;
        uniform sampler2D texture0;
        uniform sampler2DShadow shadowMap;
        uniform float shadowTexel;
        uniform vec3 viewPos;
        uniform vec3 ambient;
        uniform vec3 lightColor;
        uniform vec3 fogParams;
        uniform vec3 fogColor;
        out vec4 finalColor;

        float sunlight()
        {
        #if SHADOW_MODE == 0
            return 1.0;
        #else
            if (any(lessThan(fragShadow, vec3(0.0))) || any(greaterThan(fragShadow, vec3(1.0)))) return 1.0;
            vec3 at = vec3(fragShadow.xy, fragShadow.z - 0.0005);
        #if SHADOW_MODE == 1
            // At a texel's centre the sampler's blend of the four nearest comparisons is that texel's alone.
            at.xy = (floor(at.xy / shadowTexel) + 0.5) * shadowTexel;
        #endif
            return textureLod(shadowMap, at, 0.0);
        #endif
        }

        void main()
        {
        #if TEXTURED
            vec4 albedo = textureLod(texture0, fragTexCoord, 0.0) * fragColor;
        #else
            vec4 albedo = fragColor;
        #endif
        #if !LIT
            finalColor = albedo;
        #else
            float diffuse = fragDiffuse;
            if (diffuse > 0.0) diffuse *= sunlight();
            vec3 lit = albedo.rgb * (ambient + lightColor * diffuse);
        #if FOG_MODE == 0
            finalColor = vec4(lit, albedo.a);
        #else
            float d = length(viewPos - fragPosition);
        #if FOG_MODE == 1
            float visible = (fogParams.z - d) / max(fogParams.z - fogParams.y, 0.0001);
        #elif FOG_MODE == 2
            float visible = exp(-fogParams.x * d);
        #else
            float visible = exp(-(fogParams.x * d) * (fogParams.x * d));
        #endif
            finalColor = vec4(mix(fogColor, lit, clamp(visible, 0.0, 1.0)), albedo.a);
        #endif
        #endif
        }
        """;

    /// <summary>
    /// Builds the form for a shadow mode (0 none, 1 hard, 2 soft) and a fog mode (0 none, else
    /// <see cref="Engine.Rendering.FogMode"/>), or the unlit one, reading a texture or not.
    /// </summary>
    public SceneProgram(int shadowMode, int fogMode, bool textured)
    {
        var lit = shadowMode != Unlit;
        var defines = $"#version 330\n#define LIT {(lit ? 1 : 0)}\n#define SHADOW_MODE {(lit ? shadowMode : 0)}\n#define FOG_MODE {(lit ? fogMode : 0)}\n#define TEXTURED {(textured ? 1 : 0)}\n";
        Shader = LoadShaderFromMemory(defines + VertexSource, defines + FragmentSource);
        ViewProjection = GetShaderLocation(Shader, "viewProjection");
        LightMatrix = GetShaderLocation(Shader, "lightMatrix");
        ShadowNormalOffset = GetShaderLocation(Shader, "shadowNormalOffset");
        ShadowMap = GetShaderLocation(Shader, "shadowMap");
        ShadowTexel = GetShaderLocation(Shader, "shadowTexel");
        ViewPos = GetShaderLocation(Shader, "viewPos");
        Ambient = GetShaderLocation(Shader, "ambient");
        LightDir = GetShaderLocation(Shader, "lightDir");
        LightColor = GetShaderLocation(Shader, "lightColor");
        FogParams = GetShaderLocation(Shader, "fogParams");
        FogColor = GetShaderLocation(Shader, "fogColor");
    }

    public Shader Shader { get; }

    /// <summary>The camera whose uniforms it holds (<see cref="SceneShader"/> counts cameras), so each is set once per camera.</summary>
    public int Camera { get; set; } = -1;
    public int ViewProjection { get; }
    public int LightMatrix { get; }
    public int ShadowNormalOffset { get; }
    public int ShadowMap { get; }
    public int ShadowTexel { get; }
    public int ViewPos { get; }
    public int Ambient { get; }
    public int LightDir { get; }
    public int LightColor { get; }
    public int FogParams { get; }
    public int FogColor { get; }

    public void Dispose() => UnloadShader(Shader);
}
