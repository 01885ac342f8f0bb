/*
 * Moves a camera in small steps under a fixed sun and checks the shadow frustum computed at each
 * position. Two demands pull against each other: the map must cover the whole shadowed part of the
 * view, yet its matrix must change rarely.
 */
using Engine.Core;
using Engine.Platform;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class ShadowFrustumTests : RenderingTest
{
    [Fact]
    public void A_walking_camera_stays_inside_the_shadow_map_which_moves_only_every_few_metres()
    {
        var camera = MakeCamera("eye", Vector3.Zero, new Vector3(20f, 10f, 0f));
        var sun = new GameObject("sun");
        sun.transform.eulerAngles = new Vector3(50f, 30f, 0f);
        var light = sun.AddComponent<Light>();
        light.shadows = LightShadows.Soft;
        // Shadows are needed only as far as the nearer of the shadow distance and the far plane,
        // so the corners are taken there.
        var depth = Math.Min(QualitySettings.shadowDistance, camera.farClipPlane);

        // Holds the distinct matrices: positions that share a map add nothing, so the count less
        // one is the number of moves.
        var maps = new HashSet<Matrix4x4>();
        // Five and a half metres in centimetre steps, across and forward at once.
        for (var step = 0; step <= 500; step++)
        {
            camera.transform.position = new Vector3(step / 100f, 1.7f, step / 200f);
            var frustum = ShadowFrustum.For(camera, light)!.Value;
            maps.Add(frustum.WorldToLightClip);
            foreach (var x in new[] { 0f, Screen.width })
            foreach (var y in new[] { 0f, Screen.height })
            foreach (var z in new[] { camera.nearClipPlane, depth })
            {
                // Each of the eight view corners must land within -1 to 1 on all three clip axes.
                var clip = Vector4.Transform(new Vector4(camera.ScreenToWorldPoint(new Vector3(x, y, z)), 1f), frustum.WorldToLightClip);
                Assert.True(MathF.Abs(clip.X) <= 1f && MathF.Abs(clip.Y) <= 1f && MathF.Abs(clip.Z) <= 1f,
                    $"at {camera.transform.position} the view's corner ({x}, {y}, {z}) falls outside the map: {clip}");
            }
        }
        Assert.True(maps.Count <= 8, $"the map moved {maps.Count - 1} times in 501 positions");
    }
}
