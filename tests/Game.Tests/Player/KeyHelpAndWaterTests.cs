/*
 * Covers two small parts of the chapter: the keyboard help panel, which depends on the device
 * booted, and the pond's texture, which is sampled frame by frame for a second.
 */
using Engine.Rendering;
using Game.Player;

namespace Game.Tests.Player;

public class KeyHelpAndWaterTests : ChapterTest
{
    [Theory]
    [InlineData("mobile", false)]
    [InlineData("desktop", true)]
    [InlineData("webgl", true)]
    public void The_key_help_shows_only_where_there_is_a_keyboard(string device, bool shown)
    {
        BootChapter(device);

        var panel = EngineObject.FindObjectsOfType<KeyHelp>();

        // On mobile a missing panel and a hidden one both pass; elsewhere there must be exactly
        // one, and active.
        Assert.Equal(shown, panel.Length == 1 && panel[0].gameObject.activeInHierarchy);
    }

    [Fact]
    public void The_pond_slides_its_texture_in_steps_at_most_ten_times_a_second()
    {
        BootChapter();
        var water = EngineObject.FindObjectOfType<WaterMovement>()!;
        var changes = new List<(float Time, Vector2 Offset)>();
        var last = Offset();

        for (var frame = 0; frame < 60; frame++)
        {
            Host.Step();
            var now = Offset();
            if (now != last) changes.Add((Time.time, now));
            last = now;
        }

        Assert.InRange(changes.Count, 9, 10);
        // The offset follows from the absolute time, not from a running sum, so a late update does
        // not shift later ones.
        Assert.All(changes, c => Assert.Equal(new Vector2(c.Time * water.scrollSpeed, 0f), c.Offset));
        // The small allowance absorbs float rounding in the difference of two times.
        Assert.All(changes.Zip(changes.Skip(1)), pair => Assert.True(pair.Second.Time - pair.First.Time >= WaterMovement.UpdateInterval - 1e-4f));
        Vector2 Offset() => water.rend!.material.GetTextureOffset(Material.MainTextureName);
    }
}
