using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Raylib_cs;

namespace Engine.Raylib;

/// <summary>
/// Draws every enabled camera by depth into the window or its render texture: clear, the shapes with the scene
/// shader, outlines as a slightly larger inside-out copy in flat colour, then 3D texts projected onto the view.
/// </summary>
internal sealed class SceneRenderer : IDisposable
{
    private readonly MeshCache _meshes = new();
    private readonly TextureCache _textures;
    private readonly SceneShader _shader = new();
    private readonly RaylibTextRenderer _text;
    private readonly List<Camera> _cameras = new();
    private readonly List<RenderView> _views = new();
    private RlMaterial _material;
    private RlMaterial _flat;

    public SceneRenderer(TextureCache textures, RaylibTextRenderer text)
    {
        _textures = textures;
        _text = text;
        _material = LoadMaterialDefault();
        _material.Shader = _shader.Shader;
        _flat = LoadMaterialDefault();
    }

    /// <summary>Shapes drawn in the last frame, over all cameras.</summary>
    public int DrawnShapes { get; private set; }

    public void Draw(int screenWidth, int screenHeight)
    {
        _textures.DropReleasedTargets();
        RenderQueue.CamerasByDepth(_cameras);
        DrawnShapes = 0;
        for (var i = 0; i < _cameras.Count; i++)
        {
            if (_views.Count <= i) _views.Add(new RenderView());
            var camera = _cameras[i];
            RenderQueue.Collect(camera, _views[i]);
            if (camera.targetTexture is { } target)
            {
                BeginTextureMode(_textures.Target(target));
                DrawView(_views[i], target.width, target.height);
                EndTextureMode();
            }
            else
            {
                DrawView(_views[i], screenWidth, screenHeight);
            }
        }
    }

    private void DrawView(RenderView view, int targetWidth, int targetHeight)
    {
        var camera = view.Camera!;
        var r = camera.pixelRect;
        var (x, y, w, h) = ((int)r.x, (int)r.y, Math.Max(1, (int)r.width), Math.Max(1, (int)r.height));
        Clear(camera, x, y, w, h);

        BeginMode3D(new Camera3D(Vector3.Zero, -Vector3.UnitZ, Vector3.UnitY, camera.fieldOfView, CameraProjection.Perspective));
        Rlgl.Viewport(x, y, w, h);
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(GlSpace.Projection(camera)));
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(GlSpace.View(camera)));
        _shader.BeginCamera(camera, RenderWorld.Of(camera.gameObject.World ?? World.Current).sun);
        DrawShapes(view);
        DrawOutlines(view, camera);
        EndMode3D();
        Rlgl.Viewport(0, 0, targetWidth, targetHeight);

        if (view.Texts.Count == 0) return;
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(x, y, w, h);
        foreach (var text in view.Texts) DrawLabel(text, camera, targetHeight);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableScissorTest();
    }

    private static void Clear(Camera camera, int x, int y, int w, int h)
    {
        if (camera.clearFlags == CameraClearFlags.Nothing) return;
        var colour = ScreenSpace.ToRaylib(camera.clearFlags == CameraClearFlags.Skybox ? RenderSettings.skyboxColor : camera.backgroundColor);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(x, y, w, h);
        var depthOnly = camera.clearFlags == CameraClearFlags.Depth;
        if (depthOnly) Rlgl.ColorMask(false, false, false, false);
        Rlgl.ClearColor(colour.R, colour.G, colour.B, 255);
        Rlgl.ClearScreenBuffers();
        if (depthOnly) Rlgl.ColorMask(true, true, true, true);
        Rlgl.DisableScissorTest();
    }

    private unsafe void DrawShapes(RenderView view)
    {
        var defaultTexture = new RlTexture { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        foreach (var draw in view.Meshes)
        {
            var material = draw.Material;
            var texture = material.mainTexture is { } t ? _textures.Get(t) ?? defaultTexture : defaultTexture;
            _material.Maps[(int)MaterialMapIndex.Albedo].Texture = texture;
            _material.Maps[(int)MaterialMapIndex.Albedo].Color = ScreenSpace.ToRaylib(material.color);
            _shader.SetTiling(material.mainTextureScale, material.mainTextureOffset);
            DrawMesh(_meshes.Get(draw.Mesh), _material, Matrix4x4.Transpose(GlSpace.Model(draw.LocalToWorld)));
        }
        DrawnShapes += view.Meshes.Count;
    }

    /// <summary>An inside-out copy grown by the outline width in pixels at its distance, so only its rim shows.</summary>
    private unsafe void DrawOutlines(RenderView view, Camera camera)
    {
        if (view.Outlines.Count == 0) return;
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetCullFace(0);
        var unitsPerPixelAtOne = 2f * MathF.Tan(camera.fieldOfView * 0.5f * Mathf.Deg2Rad) / camera.pixelHeight;
        var widthScale = camera.pixelHeight / 1080f * 0.5f;
        var eye = camera.transform.position;
        foreach (var outline in view.Outlines)
        {
            var m = outline.LocalToWorld;
            var distance = Vector3.Distance(eye, m.Translation);
            var grow = outline.Width * widthScale * unitsPerPixelAtOne * distance;
            var size = PrimitiveMesh.Get(outline.Mesh).bounds.size;
            var world = size * m.AxisScales();
            var factor = new Vector3(Grow(world.X, grow), Grow(world.Y, grow), Grow(world.Z, grow));
            _flat.Maps[(int)MaterialMapIndex.Albedo].Color = ScreenSpace.ToRaylib(outline.Color);
            DrawMesh(_meshes.Get(outline.Mesh), _flat, Matrix4x4.Transpose(GlSpace.Model(Matrix4x4.CreateScale(factor) * m)));
        }
        Rlgl.SetCullFace(1);
    }

    private static float Grow(float size, float grow) => size > 1e-4f ? (size + 2f * grow) / size : 1f;

    /// <summary>
    /// A 3D text is drawn flat on the view: each line's corner is projected, and the font size is the projected
    /// height of one line, so it shrinks with distance. It fades into the fog like the shapes around it.
    /// </summary>
    private void DrawLabel(TextMesh text, Camera camera, int targetHeight)
    {
        var layout = text.Layout();
        var t = text.transform;
        var k = text.UnitsPerPixel;
        var scale = t.lossyScale;
        var (right, up) = text.billboard
            ? (camera.transform.right * scale.X, camera.transform.up * scale.Y)
            : (t.right * scale.X, t.up * scale.Y);
        var origin = t.position;
        var fog = RenderSettings.FogAmount(Vector3.Distance(camera.transform.position, origin));
        var colour = ScreenSpace.ToRaylib(Engine.Rendering.Color.Lerp(text.color, RenderSettings.fogColor.WithAlpha(text.color.a), fog));
        foreach (var line in layout.Lines)
        {
            if (line.Text.Length == 0) continue;
            var corner = origin + right * (line.TopLeft.X * k) + up * (line.TopLeft.Y * k);
            var a = camera.WorldToScreenPoint(corner);
            if (a.Z < camera.nearClipPlane) continue;
            var below = camera.WorldToScreenPoint(corner - up * (layout.FontSize * k));
            var along = camera.WorldToScreenPoint(corner + right * (layout.FontSize * k));
            var size = Vector2.Distance(new Vector2(a.X, a.Y), new Vector2(below.X, below.Y));
            if (size < 1f) continue;
            var topLeft = ScreenSpace.ToRaylib(new Vector2(a.X, a.Y), targetHeight);
            var degrees = MathF.Atan2(-(along.Y - a.Y), along.X - a.X) * Mathf.Rad2Deg;
            _text.DrawLine(line.Text, topLeft, size, colour, topLeft, degrees);
        }
    }

    public void Dispose()
    {
        _meshes.Dispose();
        _shader.Dispose();
    }
}
