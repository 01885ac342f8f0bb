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
    /// <summary>
    /// Headings (north, where the spawn faces, is 0°; east is 90°): from the spawn to the bin behind it; from where
    /// the bin opens (a step or two towards it, its side in reach of the lowered view) to the gate's padlock.
    /// </summary>
    private const float BinHeading = 202f;
    private const float GateHeading = 145f;
    /// <summary>Said once the mouse turns the view again after a window let the cursor go.</summary>
    private const string ViewIsLive = "cursor locked: the mouse turns the view";

    [Fact]
    public void From_the_consent_screen_through_the_chapter_to_the_win_screen_and_back_to_the_menu()
    {
        if (!GameWindow.Available) return;
        using var game = new GameWindow();

        game.Agree();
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
        game.WaitForLog(ViewIsLive);

        // The bin behind the spawn holds the blue key.
        Turn(game, BinHeading, -36f);
        game.RepeatUntilLog(() => Step(game, "w", "e"), "shown: CanvasObjectToOpen", Second);
        // The first click may come while the cursor is still being freed for the window.
        game.RepeatUntilLog(() => game.ClickLayout(1270, 294), "pressed: CanvasObjectToOpenItem", Second); // the key's row
        game.ClickLayout(1490, 874); // Collect
        game.WaitForLog("backpack: key_blue +1");
        game.Key("Escape");
        game.WaitForLog("pressed: ButtonClose");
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
        game.WaitForLog(ViewIsLive);

        // From the bin to the padlocked gate south-east of it, looking about for the padlock on the way; the key in
        // hand starts the hold on it.
        Turn(game, GateHeading - BinHeading, 20f);
        WalkUntilAimed(game, "aim: LockByKey");
        game.Key("e");
        game.WaitForLog("shown: CanvasActionWithTimer");
        game.WaitForLog("hidden: CanvasActionWithTimer", TimeSpan.FromSeconds(10));
        // Straight on through the open gate: the lane's fence leads whoever walks in along it into the doorway at its end.
        game.KeyDown("w");
        game.WaitForLog("scene Win loaded");
        game.KeyUp("w");

        game.WaitForLog("shown: CanvasWinScene");
        // The win screen asks for an advert, which may cover its buttons for a few seconds.
        game.RepeatUntilLog(() => game.ClickLayout(720, 789), "scene Main loaded", Second); // Main Menu
        game.WaitForLog("shown: CanvasMainScene");
    }

    /// <summary>Turns of the view after each step while looking about: 24° left in small steps, as far right of the start, back.</summary>
    private static readonly float[] LookAbout = [.. Enumerable.Repeat(-4f, 6), .. Enumerable.Repeat(4f, 12), .. Enumerable.Repeat(-4f, 6)];

    /// <summary>Turns the view by mouse moves in small steps, as a hand does: right by <paramref name="yawDegrees"/> and up by <paramref name="pitchDegrees"/> (left and down when negative).</summary>
    private static void Turn(GameWindow game, float yawDegrees, float pitchDegrees)
    {
        var (dx, dy) = ((int)MathF.Round(yawDegrees * PixelsPerDegree), (int)MathF.Round(-pitchDegrees * PixelsPerDegree));
        const int stepPixels = 40;
        var steps = Math.Max(1, Math.Max(Math.Abs(dx), Math.Abs(dy)) / stepPixels);
        for (var i = 0; i < steps; i++)
            game.MoveBy(dx * (i + 1) / steps - dx * i / steps, dy * (i + 1) / steps - dy * i / steps);
    }

    /// <summary>Walks on in short steps, looking a little left and right after each, until the game says the view rests on <paramref name="aim"/>.</summary>
    private static void WalkUntilAimed(GameWindow game, string aim)
    {
        for (var step = 0; step < 20; step++)
        {
            var previous = 0f;
            foreach (var turn in LookAbout)
            {
                if (game.TryWaitForLog(aim, TimeSpan.FromMilliseconds(120)) && AimHolds(game, aim, previous)) return;
                Turn(game, turn, 0f);
                previous = turn;
            }
            game.Hold("w", TimeSpan.FromMilliseconds(100));
        }
        throw new TimeoutException($"never aimed at \"{aim}\"\n{game.Output}");
    }

    /// <summary>
    /// Whether the view still rests on what it just aimed at: the last turn may have been under way when the aim was
    /// said and carried the view past, so a hand that sees it slide off turns back by half that turn.
    /// </summary>
    private static bool AimHolds(GameWindow game, string aim, float lastTurn)
    {
        var settle = TimeSpan.FromMilliseconds(250);
        if (!game.TryWaitForLog("aim: ", settle)) return true;
        Turn(game, -lastTurn / 2f, 0f);
        return game.TryWaitForLog(aim, settle) && !game.TryWaitForLog("aim: ", settle);
    }

    /// <summary>A short step with the movement key, then the other keys tapped.</summary>
    private static void Step(GameWindow game, string move, params string[] then)
    {
        game.Hold(move, TimeSpan.FromMilliseconds(150));
        if (then.Length > 0) game.Key(then);
    }
}
