namespace Desktop.Tests;

/// <summary>
/// The phone layout in the real window, on a fresh save: the mouse stands in for one finger, as it does on desktop for
/// "--device mobile". Every step waits on what the game says; points are in the 1920 × 1080 layout.
/// </summary>
public class NewcomerRoadOnAPhone
{
    private static readonly TimeSpan Second = TimeSpan.FromSeconds(1);
    /// <summary>The move stick's centre, from the layout's top-left corner.</summary>
    private static readonly (float X, float Y) MoveStick = (300f, 780f);
    /// <summary>Where the pistol on the table shows from the spot the stick walks to: the sweep of taps goes round it.</summary>
    private static readonly (float X, float Y) PistolSeen = (1170f, 800f);

    [Fact]
    public void On_a_phone_a_tap_picks_up_the_pistol_and_the_fire_button_fires_it()
    {
        if (!GameWindow.Available) return;
        using var game = new GameWindow("--device", "mobile", "--scene", "ChaptersZintra");
        game.WaitForLog("scene ChaptersZintra loaded");
        game.WaitForLog("hidden: CanvasFxBlackWhite");

        // From the spawn, a step to the left and then ahead, to stand before the table a little left of the pistol.
        Walk(game, (-1f, 0f), TimeSpan.FromMilliseconds(400));
        Walk(game, (0f, 1f), TimeSpan.FromMilliseconds(1150));
        var sweep = Sweep().GetEnumerator();
        game.RepeatUntilLog(() =>
        {
            if (!sweep.MoveNext()) throw new InvalidOperationException("no tap round the pistol picked it up\n" + game.Output);
            Tap(game, sweep.Current.X, sweep.Current.Y);
        }, "backpack: glock_17 +1", TimeSpan.FromMilliseconds(300));

        Tap(game, 1840f, 150f); // the backpack button
        game.WaitForLog("shown: BackPack");
        var (cellX, cellY) = Cell(PickedUp(game).IndexOf("glock_17"));
        game.RepeatUntilLog(() => Tap(game, cellX, cellY), "pressed: ItemBackPack", Second);
        Tap(game, 1410f, 670f); // Use
        game.WaitForLog("pressed: ButtonSelect");
        game.WaitForLog("hidden: BackPack");

        // The fire button answers as the trigger does: no cartridges yet, then an empty magazine that it reloads.
        game.RepeatUntilLog(() => Tap(game, 1720f, 520f), "message: No Ammunition", Second);
        game.Screenshot("/tmp/nb-dbg1.png");
        Walk(game, (-0.89f, 0.45f), TimeSpan.FromMilliseconds(600));
        game.Screenshot("/tmp/nb-dbg2.png"); // the cartridges lie left of the table: walk over them
        game.WaitForLog("backpack: ammo_pistols");
        game.RepeatUntilLog(() => Tap(game, 1720f, 520f), "message: Reload", Second);
    }

    /// <summary>The items the game said went into the backpack, in the order of their cells.</summary>
    private static List<string> PickedUp(GameWindow game) =>
        game.Output.Split('\n').Where(line => line.Contains("backpack: ", StringComparison.Ordinal))
            .Select(line => line[(line.IndexOf("backpack: ", StringComparison.Ordinal) + "backpack: ".Length)..].Split(' ')[0]).Distinct().ToList();

    /// <summary>The middle of the backpack's cell <paramref name="index"/>: five to a row, 150 wide with 20 between.</summary>
    private static (float X, float Y) Cell(int index) => (350f + index % 5 * 170f, 310f + index / 5 * 170f);

    /// <summary>Taps from the middle of the expected spot outwards, so the nearest one that reaches the pistol comes first.</summary>
    private static IEnumerable<(float X, float Y)> Sweep()
    {
        const int rings = 4;
        const float step = 45f;
        yield return PistolSeen;
        for (var ring = 1; ring <= rings; ring++)
            for (var dx = -ring; dx <= ring; dx++)
                for (var dy = -ring; dy <= ring; dy++)
                    if (Math.Max(Math.Abs(dx), Math.Abs(dy)) == ring)
                        yield return (PistolSeen.X + dx * step, PistolSeen.Y + dy * step);
    }

    /// <summary>A finger on the layout point, lifted a moment later as a tap is.</summary>
    private static void Tap(GameWindow game, float x, float y)
    {
        MoveToLayout(game, x, y);
        game.MouseDown();
        Thread.Sleep(80);
        game.MouseUp();
    }

    /// <summary>Pushes the move stick in a direction (right and up positive) for a while, then lets go.</summary>
    private static void Walk(GameWindow game, (float X, float Y) direction, TimeSpan time)
    {
        const float push = 100f;
        MoveToLayout(game, MoveStick.X, MoveStick.Y);
        game.MouseDown();
        MoveToLayout(game, MoveStick.X + direction.X * push, MoveStick.Y - direction.Y * push);
        Thread.Sleep(time);
        game.MouseUp();
    }

    private static void MoveToLayout(GameWindow game, float x, float y) =>
        game.MoveTo((int)MathF.Round(x * GameWindow.Width / GameWindow.ReferenceWidth), (int)MathF.Round(y * GameWindow.Height / GameWindow.ReferenceHeight));
}
