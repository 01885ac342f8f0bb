using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Raylib_cs;

namespace Engine.Raylib;

/// <summary>
/// Draws every enabled camera by depth into the window or its render texture: the sun's shadow map, clear, the
/// shapes in instanced batches with the scene shader (see-through ones after, one by one, in order), outlines as a
/// slightly larger inside-out copy in flat colour, then 3D texts placed in the scene, hidden by what stands in front.
/// Also draws one camera on demand and reads a render texture back.
/// </summary>
internal sealed class SceneRenderer : IDisposable, ICameraRenderer
{
    private readonly MeshCache _meshes = new();
    private readonly TextureCache _textures;
    private readonly SceneShader _shader = new();
    private readonly RaylibTextRenderer _text;
    private readonly ShapeBatches _batches = new();
    private readonly List<Camera> _cameras = new();
    private readonly List<RenderView> _views = new();
    private readonly RenderView _onDemand = new();
    private float[] _depths = new float[256];
    private int[] _nearFirst = new int[256];
    private ShadowMap? _shadowMap;

    public SceneRenderer(TextureCache textures, RaylibTextRenderer text)
    {
        _textures = textures;
        _text = text;
    }

    /// <summary>Off, every shape is its own draw call: the reference the batches are checked against.</summary>
    public bool Batched { get; set; } = true;

    /// <summary>Shapes drawn in the last frame, over all cameras.</summary>
    public int DrawnShapes { get; private set; }

    /// <summary>Draw calls made for shapes, shadow casters and outlines in the last frame, over all cameras.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Times the shadow map was drawn since the window opened (kept while nothing it shows changes); read by the benchmark.</summary>
    public int ShadowMapsDrawn { get; private set; }

    public void Draw(int screenWidth, int screenHeight)
    {
        _textures.DropReleasedTargets();
        RenderQueue.CamerasByDepth(_cameras);
        DrawnShapes = 0;
        DrawCalls = 0;
        for (var i = 0; i < _cameras.Count; i++)
        {
            if (_views.Count <= i) _views.Add(new RenderView());
            DrawCamera(_cameras[i], _views[i], screenWidth, screenHeight);
        }
    }

    /// <summary>
    /// Does one piece of the GPU work the first frame would otherwise do while drawing (the shadow map, then one
    /// shape); false once nothing is left.
    /// </summary>
    public bool PrepareStep()
    {
        if (_shadowMap is not null) return _meshes.UploadNext();
        _shadowMap = new ShadowMap();
        return true;
    }

    /// <summary>Draws one camera now, into its target texture or the window (whose back buffer the next frame clears).</summary>
    public void Render(Camera camera)
    {
        DrawCamera(camera, _onDemand, GetScreenWidth(), GetScreenHeight());
        Rlgl.DrawRenderBatchActive();
    }

    public unsafe bool ReadPixels(RenderTexture source, int x, int y, int width, int height, Span<Engine.Rendering.Color> into)
    {
        if (!source.IsCreated()) return false;
        var target = _textures.Target(source);
        Rlgl.DrawRenderBatchActive();
        var image = LoadImageFromTexture(target.Texture);
        try
        {
            // A texture reads back bottom row first, as ours are stored.
            var pixels = (byte*)image.Data;
            for (var row = 0; row < height; row++)
            {
                var from = pixels + ((y + row) * source.width + x) * 4;
                for (var column = 0; column < width; column++)
                {
                    var p = from + column * 4;
                    into[row * width + column] = new Engine.Rendering.Color(p[0] / 255f, p[1] / 255f, p[2] / 255f, p[3] / 255f);
                }
            }
            return true;
        }
        finally
        {
            UnloadImage(image);
        }
    }

    private void DrawCamera(Camera camera, RenderView view, int screenWidth, int screenHeight)
    {
        RenderQueue.Collect(camera, view);
        if (view.Shadow is not null) DrawShadowMap(view);
        if (camera.targetTexture is { } target)
        {
            BeginTextureMode(_textures.Target(target));
            DrawView(view, target.width, target.height);
            EndTextureMode();
        }
        else
        {
            DrawView(view, screenWidth, screenHeight);
        }
    }

    private void DrawShadowMap(RenderView view)
    {
        var calls = (_shadowMap ??= new ShadowMap()).Render(view, _meshes);
        DrawCalls += calls;
        if (calls > 0) ShadowMapsDrawn++;
    }

    private void DrawView(RenderView view, int targetWidth, int targetHeight)
    {
        var camera = view.Camera!;
        var r = camera.pixelRect;
        var (x, y, w, h) = ((int)r.x, (int)r.y, Math.Max(1, (int)r.width), Math.Max(1, (int)r.height));
        Clear(camera, x, y, w, h);

        // Mode 3D keeps the 2D projection and brings it back at the end; the view's own matrices replace it meanwhile.
        BeginMode3D(new Camera3D(Vector3.Zero, -Vector3.UnitZ, Vector3.UnitY, camera.fieldOfView, CameraProjection.Perspective));
        Rlgl.Viewport(x, y, w, h);
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(GlSpace.Projection(camera)));
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(GlSpace.View(camera)));
        _shader.Begin(camera, RenderWorld.Of(camera.gameObject.World ?? World.Current).sun, _shadowMap, view.Shadow);
        DrawShapes(view);
        DrawOutlines(view, camera);
        SceneShader.End();
        DrawLabels(view, camera);
        EndMode3D();
        Rlgl.Viewport(0, 0, targetWidth, targetHeight);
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

    /// <summary>
    /// Opaque shapes batched by mesh and texture, nearest first so that the depth test spares the shading of what they
    /// hide; see-through ones after them, each alone, in the order collected.
    /// </summary>
    private void DrawShapes(RenderView view)
    {
        var opaque = SortNearFirst(view);
        for (var i = 0; i < opaque; i++)
        {
            var draw = view.Meshes[_nearFirst[i]];
            Add(draw, draw.LocalToWorld, draw.Material.color);
            if (!Batched) DrawCalls += _batches.Flush(_shader);
        }
        DrawCalls += _batches.Flush(_shader);
        if (opaque < view.Meshes.Count)
        {
            foreach (var draw in view.Meshes)
            {
                if (draw.Material.color.a >= 1f) continue;
                Add(draw, draw.LocalToWorld, draw.Material.color);
                DrawCalls += _batches.Flush(_shader);
            }
        }
        DrawnShapes += view.Meshes.Count;
    }

    /// <summary>Fills the order of the opaque shapes by distance along the view, nearest first; returns how many.</summary>
    private int SortNearFirst(RenderView view)
    {
        var meshes = view.Meshes;
        if (_nearFirst.Length < meshes.Count)
        {
            _nearFirst = new int[meshes.Count * 2];
            _depths = new float[meshes.Count * 2];
        }
        var eye = view.Camera!.transform.position;
        var forward = view.Camera.transform.forward;
        var count = 0;
        for (var i = 0; i < meshes.Count; i++)
        {
            if (meshes[i].Material.color.a < 1f) continue;
            _depths[count] = Vector3.Dot(meshes[i].LocalToWorld.Translation - eye, forward);
            _nearFirst[count++] = i;
        }
        Array.Sort(_depths, _nearFirst, 0, count);
        return count;
    }

    private void Add(in MeshDraw draw, Matrix4x4 localToWorld, Engine.Rendering.Color colour)
    {
        var material = draw.Material;
        var texture = material.mainTexture is { } t && _textures.Get(t) is { } gpu ? gpu.Id : Rlgl.GetTextureIdDefault();
        var copy = new InstanceData
        {
            Model = GlSpace.Model(localToWorld),
            Color = new Vector4(colour.r, colour.g, colour.b, colour.a),
            Tiling = new Vector4(material.mainTextureScale, material.mainTextureOffset.X, material.mainTextureOffset.Y),
        };
        _batches.Add(_meshes.Get(draw.Mesh, draw.Detail), texture, copy);
    }

    /// <summary>An inside-out copy grown by the outline width in pixels at its distance, so only its rim shows.</summary>
    private void DrawOutlines(RenderView view, Camera camera)
    {
        if (view.Outlines.Count == 0) return;
        _shader.SetUnlit(true);
        Rlgl.SetCullFace(0);
        var unitsPerPixelAtOne = 2f * MathF.Tan(camera.fieldOfView * 0.5f * Mathf.Deg2Rad) / camera.pixelHeight;
        var widthScale = camera.pixelHeight / 1080f * 0.5f;
        var eye = camera.transform.position;
        var white = Rlgl.GetTextureIdDefault();
        foreach (var outline in view.Outlines)
        {
            var m = outline.LocalToWorld;
            var distance = Vector3.Distance(eye, m.Translation);
            var grow = outline.Width * widthScale * unitsPerPixelAtOne * distance;
            var size = PrimitiveMesh.Get(outline.Mesh).bounds.size;
            var world = size * m.AxisScales();
            var factor = new Vector3(Grow(world.X, grow), Grow(world.Y, grow), Grow(world.Z, grow));
            var c = outline.Color;
            var copy = new InstanceData
            {
                Model = GlSpace.Model(Matrix4x4.CreateScale(factor) * m),
                Color = new Vector4(c.r, c.g, c.b, c.a),
                Tiling = new Vector4(1f, 1f, 0f, 0f),
            };
            _batches.Add(_meshes.Get(outline.Mesh, 0), white, copy);
        }
        DrawCalls += _batches.Flush(_shader);
        Rlgl.SetCullFace(1);
        _shader.SetUnlit(false);
    }

    private static float Grow(float size, float grow) => size > 1e-4f ? (size + 2f * grow) / size : 1f;

    /// <summary>
    /// 3D texts are drawn in the scene with the depth test on, so walls in front hide them: each label's lines are laid
    /// out in font pixels (y down) and placed by a matrix onto the text's plane, or turned to the camera when it is a
    /// billboard. They fade into the fog like the shapes around them.
    /// </summary>
    private void DrawLabels(RenderView view, Camera camera)
    {
        if (view.Texts.Count == 0) return;
        Rlgl.DisableBackfaceCulling();
        var glView = GlSpace.View(camera);
        foreach (var text in view.Texts)
        {
            var layout = text.Layout();
            var t = text.transform;
            var k = text.UnitsPerPixel;
            var scale = t.lossyScale;
            var (right, up) = text.billboard
                ? (camera.transform.right * scale.X, camera.transform.up * scale.Y)
                : (t.right * scale.X, t.up * scale.Y);
            var origin = t.position;
            // Drawn at about the size it appears on screen, so the line's texture is sharp at any distance.
            var pixels = ScreenPixelsPerFontPixel(camera, origin, up * k);
            if (pixels * layout.FontSize < 1f) continue;
            var normal = Vector3.Normalize(Vector3.Cross(right, up));
            var u = k / pixels;
            // Screen-sized font pixels (x right, y down) to our world, then mirrored into GL space.
            var pixelToWorld = new Matrix4x4(
                right.X * u, right.Y * u, right.Z * u, 0f,
                -up.X * u, -up.Y * u, -up.Z * u, 0f,
                normal.X * u, normal.Y * u, normal.Z * u, 0f,
                origin.X, origin.Y, origin.Z, 1f);
            Rlgl.SetMatrixModelView(Matrix4x4.Transpose(pixelToWorld * Matrix4x4.CreateScale(1f, 1f, -1f) * glView));
            var fog = RenderSettings.FogAmount(Vector3.Distance(camera.transform.position, origin));
            var colour = ScreenSpace.ToRaylib(Engine.Rendering.Color.Lerp(text.color, RenderSettings.fogColor.WithAlpha(text.color.a), fog));
            var lines = layout.Lines;
            for (var i = 0; i < lines.Count; i++)
            {
                var line = lines[i];
                if (line.Text.Length == 0) continue;
                _text.DrawLine(line.Text, new Vector2(line.TopLeft.X, -line.TopLeft.Y) * pixels, layout.FontSize * pixels, colour);
            }
            Rlgl.DrawRenderBatchActive();
        }
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>About the screen pixels one font pixel spans at <paramref name="origin"/>; 1 when it stands behind the camera.</summary>
    private static float ScreenPixelsPerFontPixel(Camera camera, Vector3 origin, Vector3 fontPixelUp)
    {
        var a = camera.WorldToScreenPoint(origin);
        if (a.Z < camera.nearClipPlane) return 1f;
        var b = camera.WorldToScreenPoint(origin - fontPixelUp);
        var pixels = Math.Clamp(Vector2.Distance(new Vector2(a.X, a.Y), new Vector2(b.X, b.Y)), 1e-3f, 16f);
        // In half-octave steps: each new size is a new texture of the line, and a walk should not make one a frame.
        return MathF.Pow(2f, MathF.Round(MathF.Log2(pixels) * 2f) / 2f);
    }

    public void Dispose()
    {
        _meshes.Dispose();
        _shader.Dispose();
        _shadowMap?.Dispose();
    }
}
