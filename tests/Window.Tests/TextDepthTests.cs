/*
 * Checks that 3D text obeys depth, by counting yellow pixels with the wall present and absent. The
 * camera stands at z = -5, so the wall at z = 0.5 comes before the text at z = 2.
 */
namespace Window.Tests;

[Collection(WindowCollection.Name)]
public sealed class TextDepthTests(WindowFixture window)
{
    [WindowTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_3d_text_behind_a_wall_is_hidden(bool wallStands)
    {
        _ = window;
        var stage = new Stage();
        var label = new GameObject("Label");
        label.transform.position = new Vector3(-1.5f, 1.6f, 2f);
        var text = label.AddComponent<TextMesh>();
        text.text = "HIDDEN";
        text.fontSize = 60;
        text.characterSize = 0.2f;
        text.color = new Color(1f, 1f, 0f);
        var wall = stage.Shape(PrimitiveType.Cube, new Vector3(0f, 1.5f, 0.5f), new Color(0.1f, 0.1f, 0.5f));
        wall.transform.localScale = new Vector3(6f, 3f, 0.2f);
        wall.SetActive(wallStands);

        var picture = stage.Photograph();

        var yellow = picture.GetPixels().ToArray().Count(c => c.r > 0.6f && c.g > 0.6f && c.b < 0.3f);
        // The run without the wall shows that the text is visible at all, which gives the zero
        // count its meaning.
        if (wallStands) Assert.Equal(0, yellow);
        else Assert.True(yellow > 20, $"only {yellow} pixels of text");
    }

}
