using Engine.Platform;

namespace Window.Tests;

/// <summary>
/// The shadow map is kept from frame to frame while nothing it shows changes, so each of these changes must show in
/// the very next picture, not in a map left over from the frame before.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class ShadowUpdateTests(WindowFixture window)
{
    // The stage's sun shines along +X, so a box at the middle shadows the floor east of it.
    private static readonly Vector3 EastOfBox = ShadowTests.ShadowSide;
    private static readonly Vector3 WestOfBox = ShadowTests.LitSide;
    // Floor toward the camera, which no shadow in these scenes reaches.
    private static readonly Vector3 OpenFloor = new(0f, 0f, -1.5f);
    private static readonly Vector3 FarWest = new(-1.6f, 0.5f, 0f);

    private static readonly Dictionary<string, Action<Stage, GameObject>> Change = new()
    {
        ["the box moves west"] = (_, box) => box.transform.position = FarWest,
        ["a second box appears west"] = (stage, _) => Box(stage, FarWest),
        ["the box is switched off"] = (_, box) => box.SetActive(false),
        ["the box is destroyed"] = (_, box) => EngineObject.Destroy(box),
        ["the box stops casting"] = (_, box) => box.GetComponent<MeshRenderer>()!.shadowCastingMode = ShadowCastingMode.Off,
        ["the sun turns to shine west"] = (stage, _) => stage.Sun.transform.eulerAngles = new Vector3(60f, -90f, 0f),
        ["the camera moves aside"] = (stage, _) => MoveCamera(stage, new Vector3(1.5f, 4f, -5f)),
    };

    public static TheoryData<string, bool, bool> Changes => new()
    {
        { "the box moves west", false, true },
        { "a second box appears west", true, true },
        { "the box is switched off", false, false },
        { "the box is destroyed", false, false },
        { "the box stops casting", false, false },
        { "the sun turns to shine west", false, true },
        { "the camera moves aside", true, false },
    };

    [WindowTheory]
    [MemberData(nameof(Changes))]
    public void A_change_shows_in_the_next_frames_shadow(string change, bool eastShadowed, bool westShadowed)
    {
        _ = window;
        var stage = new Stage();
        var box = Box(stage, new Vector3(0f, 0.5f, 0f));
        var before = stage.Photograph();
        AssertShadows(stage, before, "before: " + change, east: true, west: false);

        Change[change](stage, box);

        AssertShadows(stage, stage.Photograph(), change, eastShadowed, westShadowed);
    }

    private static GameObject Box(Stage stage, Vector3 position) => stage.Shape(PrimitiveType.Cube, position, new Color(0.8f, 0.8f, 0.8f));

    private static void MoveCamera(Stage stage, Vector3 position)
    {
        stage.Camera.transform.position = position;
        stage.Camera.transform.LookAt(Vector3.Zero);
    }

    private static void AssertShadows(Stage stage, Texture2D picture, string name, bool east, bool west)
    {
        var open = Stage.Brightness(stage.At(picture, OpenFloor));
        foreach (var (side, point, shadowed) in new[] { ("east", EastOfBox, east), ("west", WestOfBox, west) })
        {
            var brightness = Stage.Brightness(stage.At(picture, point));
            if (shadowed) Assert.True(brightness < 0.7f * open, $"{name}: {side} of the box is {brightness:F2}, open floor {open:F2}, expected shadow");
            else Assert.True(MathF.Abs(brightness - open) < 0.03f, $"{name}: {side} of the box is {brightness:F2}, open floor {open:F2}, expected light");
        }
    }
}
