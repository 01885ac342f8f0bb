using Content.Items;
using Engine.Rendering;

namespace Game.Tests.Items;

public class ModelIconTests
{
    private static readonly Color Red = new(1f, 0f, 0f);
    private static readonly Color Blue = new(0f, 0f, 1f);

    [Fact]
    public void A_turned_part_shows_whole_in_the_icon()
    {
        // A flat model seen from above: a block with a bar beside it, once laid along the depth and once laid across
        // and turned a quarter. The two are the same shape, so they must show the same outline.
        var block = new ModelPart("Block", PrimitiveType.Cube, Vector3.Zero, new Vector3(1f, 0.1f, 1f), Red);
        var along = new ModelPart("Bar", PrimitiveType.Cube, new Vector3(0.9f, 0f, 0f), new Vector3(0.1f, 0.1f, 1.3f), Blue);
        var turned = along with { Scale = new Vector3(1.3f, 0.1f, 0.1f), Euler = new Vector3(0f, 90f, 0f) };

        var straight = Outline(ModelIcon.Paint("straight", [block, along]));

        Assert.Contains(true, straight);
        Assert.Equal(straight, Outline(ModelIcon.Paint("turned", [block, turned])));
    }

    [Fact]
    public void Every_part_of_a_model_shows_in_its_icon()
    {
        var model = new[]
        {
            new ModelPart("Body", PrimitiveType.Cube, Vector3.Zero, new Vector3(1f, 0.2f, 0.4f), Red),
            new ModelPart("Knob", PrimitiveType.Sphere, new Vector3(0.6f, 0f, 0.25f), new Vector3(0.15f), Blue),
        };

        var pixels = ModelIcon.Paint("two parts", model).texture is Texture2D texture ? texture.GetPixels().ToArray() : [];

        Assert.Contains(pixels, p => p.a > 0f && p.r > 0f && p.b == 0f);
        Assert.Contains(pixels, p => p.a > 0f && p.b > 0f && p.r == 0f);
    }

    private static bool[] Outline(Sprite icon) =>
        ((Texture2D)icon.texture).GetPixels().ToArray().Select(p => p.a > 0f).ToArray();
}
