namespace Content.WorldObjects;

/// <summary>The debug start "ChaptersZintra/Binoculars": the binoculars zoomed on the dummy bot, which they mark.</summary>
public sealed class BinocularsDemo : LensDemo
{
    public const string SceneSuffix = "/Binoculars";

    public static void Register() => Register<BinocularsDemo>(ChapterScene.Name + SceneSuffix);

    protected override Vector3 AimPoint => ChapterScene.DummyPosition + new Vector3(0f, 1.2f, 0f);

    protected override (string Item, int Count)[] Kit => [("binokol", 1)];

    protected override void Zoom() => Game.World.BinokolCanvas.instance?._Click();
}
