namespace Desktop.Tests;

/// <summary>
/// A new player's road through the real window on a fresh save, by keys and mouse only, each step waiting on what the
/// game says it shows. Points are in the 1920 × 1080 layout the screens are drawn in.
/// </summary>
public class NewcomerRoad
{
    private static readonly TimeSpan Second = TimeSpan.FromSeconds(1);
    /// <summary>Mouse pixels per degree of turn at the default sensitivity.</summary>
    private const float PixelsPerDegree = 1f / 0.3f;

    [Fact]
    public void From_the_consent_screen_into_the_chapter_to_the_backpack_and_the_settings()
    {
        if (!GameWindow.Available) return;
        using var game = new GameWindow();

        game.WaitForLog("shown: CanvasPolicy");
        game.ClickLayout(960, 750); // I Agree
        game.WaitForLog("scene Main loaded");
        game.WaitForLog("shown: CanvasMainScene");
        game.ClickLayout(360, 255); // Play
        game.WaitForLog("scene Skins loaded");
        // The play button asks for an advert, which may cover the dressing room for a few seconds.
        game.RepeatUntilLog(() => game.ClickLayout(1560, 630), "scene GameMode loaded", Second); // Continue
        game.WaitForLog("shown: CanvasGameMode");
        game.ClickLayout(450, 427); // Ghost
        game.ClickLayout(960, 810); // Play
        game.WaitForLog("scene ChaptersZintra loaded");
        game.WaitForLog("shown: CanvasMain");
        game.WaitForLog("hidden: CanvasFxBlackWhite"); // the view is the player's from here

        // The bin behind the spawn holds the blue key.
        Turn(game, 180f + 22f, -36f);
        game.RepeatUntilLog(() => Step(game, "w", "e"), "shown: CanvasObjectToOpen", Second);
        // The first click may come while the cursor is still being freed for the window.
        game.RepeatUntilLog(() => game.ClickLayout(1270, 294), "pressed: CanvasObjectToOpenItem", Second); // the key's row
        game.ClickLayout(1490, 874); // Collect
        game.WaitForLog("backpack: key_blue +1");
        game.ClickLayout(1655, 157); // the window's close button
        game.WaitForLog("hidden: CanvasObjectToOpen");

        game.Key("q");
        game.WaitForLog("shown: BackPack");
        game.RepeatUntilLog(() => game.ClickLayout(350, 310), "pressed: ItemBackPack", Second); // the key's cell
        game.ClickLayout(1410, 670); // Use: the key in hand
        game.WaitForLog("pressed: ButtonSelect");
        game.WaitForLog("hidden: BackPack");

        game.Key("Escape");
        game.WaitForLog("shown: CanvasSetup");
        game.Key("Escape");
        game.WaitForLog("hidden: CanvasSetup");
    }

    /// <summary>Turns the view by mouse moves in small steps, as a hand does (right and up are positive).</summary>
    private static void Turn(GameWindow game, float yawDegrees, float pitchDegrees)
    {
        var (dx, dy) = ((int)MathF.Round(yawDegrees * PixelsPerDegree), (int)MathF.Round(-pitchDegrees * PixelsPerDegree));
        const int stepPixels = 40;
        var steps = Math.Max(1, Math.Max(Math.Abs(dx), Math.Abs(dy)) / stepPixels);
        for (var i = 0; i < steps; i++)
            game.MoveBy(dx * (i + 1) / steps - dx * i / steps, dy * (i + 1) / steps - dy * i / steps);
    }

    /// <summary>A short step with the movement key, then the other keys tapped.</summary>
    private static void Step(GameWindow game, string move, params string[] then)
    {
        game.Hold(move, TimeSpan.FromMilliseconds(150));
        if (then.Length > 0) game.Key(then);
    }
}
