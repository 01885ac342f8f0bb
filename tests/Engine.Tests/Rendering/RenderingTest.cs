/*
 * Gives the rendering tests a shared starting state and two helpers: the constructor, which runs
 * before each test case, resets static settings that an earlier test may have changed.
 */
using Engine.Core;
using Engine.Platform;
using Engine.Rendering;
using Engine.Tests.Core;
using Engine.UI;

namespace Engine.Tests.Rendering;

/// <summary>A fresh host with the headless screen size, default render settings and fixed text metrics.</summary>
public abstract class RenderingTest : EngineTest
{
    protected RenderingTest()
    {
        Screen.SetSize(1920, 1080);
        RenderSettings.Reset();
        TextMetrics.UseFixed();
    }

    /// <summary>
    /// Passes when the distance between the points is strictly below the tolerance, so errors on
    /// the three axes count together.
    /// </summary>
    protected static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");

    protected static Camera MakeCamera(string name, Vector3 position, Vector3 euler, float depth = 0f)
    {
        var go = new GameObject(name);
        go.transform.position = position;
        go.transform.eulerAngles = euler;
        var camera = go.AddComponent<Camera>();
        camera.depth = depth;
        return camera;
    }
}
