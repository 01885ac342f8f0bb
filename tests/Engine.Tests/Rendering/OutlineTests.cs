/*
 * Runs an outline's countdown on the host's simulated time and checks whether the component is
 * still on its object and listed in RenderWorld.
 */
using Engine.Core;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class OutlineTests : RenderingTest
{
    [Fact]
    public void An_outline_removes_itself_when_its_life_runs_out()
    {
        var go = PrimitiveFactory.CreatePrimitive(PrimitiveType.Cube);
        var outline = go.AddComponent<Outline>();
        Assert.Equal((10f, 5f), (outline.OutlineWidth, outline._TimeDelete));
        outline._TimeDelete = 0.5f;
        // The two runs stop at 0.45 and 0.55 seconds, on either side of the 0.5 second life,
        // leaving room for the length of a step.
        Host.RunFor(0.45f);
        Assert.True(outline.Alive());
        Host.RunFor(0.1f);
        Assert.False(outline.Alive());
        Assert.Null(go.GetComponent<Outline>());
        Assert.True(go.Alive());
        Assert.Empty(RenderWorld.Current.Outlines);
    }

    [Fact]
    public void Raising_the_life_keeps_the_outline()
    {
        var outline = PrimitiveFactory.CreatePrimitive(PrimitiveType.Sphere).AddComponent<Outline>();
        outline._TimeDelete = 0.2f;
        for (var i = 0; i < 30; i++)
        {
            // Writing the life back before each step restarts the countdown, so it never gets to
            // run out.
            outline._TimeDelete = 0.2f;
            Host.Step();
        }
        Assert.True(outline.Alive());
        Assert.Single(RenderWorld.Current.Outlines);
    }
}
