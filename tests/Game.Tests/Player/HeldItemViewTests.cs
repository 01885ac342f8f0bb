/*
 * Checks for nine items taken in hand that the rendered item leaves the centre of the view free
 * and covers at most a quarter of it. HeldRenderers gathers the meshes under the player's weapon
 * points that an enabled camera would draw, and ViewportArea projects the corners of their boxes
 * into one rectangle in view coordinates. The test judges that rectangle, so the area is an upper
 * bound on what the meshes really cover.
 */
using Engine.Rendering;

namespace Game.Tests.Player;

/// <summary>What the player holds sits in the lower right of his view: it neither hides the crosshair nor fills the screen.</summary>
public class HeldItemViewTests : ChapterTest
{
    [Theory]
    [InlineData("glock_17")]
    [InlineData("ak47")]
    [InlineData("sniper0")]
    [InlineData("axe")]
    [InlineData("wheel")]
    [InlineData("wood")]
    [InlineData("fuelCanister")]
    [InlineData("key_blue")]
    [InlineData("binokol")]
    public void A_held_item_stays_clear_of_the_crosshair_and_within_a_quarter_of_the_view(string item)
    {
        BootChapter();
        TakeInHand(item);

        var (min, max) = ViewportArea(HeldRenderers().ToList());

        Assert.False(min.X < 0.5f && max.X > 0.5f && min.Y < 0.5f && max.Y > 0.5f, $"{item} covers the crosshair: {min} to {max}");
        var covered = (max - min).X * (max - min).Y;
        Assert.True(covered <= 0.25f, $"{item} covers {covered:P0} of the view");
    }

    private IEnumerable<MeshRenderer> HeldRenderers()
    {
        var points = new[] { Player._pointWeapon, Player._pointWeaponRifleHead, Player._pointWeaponPistolHead, Player._pointWeaponMeleeHead };
        // Disabled cameras are dropped first, so a mesh on a layer that just an idle camera draws
        // does not count as visible.
        var cameras = new[] { Player._cameraMain!, Player._cameraShoot!, Player._cameraFX! }.Where(camera => camera.enabled).ToList();
        return points.SelectMany(point => point!.GetComponentsInChildren<MeshRenderer>())
            .Where(r => r.gameObject.activeInHierarchy && cameras.Any(camera => (camera.cullingMask & (1 << r.gameObject.layer)) != 0));
    }

    /// <summary>The part of the view (0 to 1 each way) that the boxes of what the player's cameras draw cover, as seen from the eye.</summary>
    private (Vector2 Min, Vector2 Max) ViewportArea(List<MeshRenderer> renderers)
    {
        Assert.NotEmpty(renderers);
        var camera = Player._cameraMain!;
        // The limits start inverted, so the first clamped corner sets both of them.
        var min = new Vector2(1f, 1f);
        var max = Vector2.Zero;
        foreach (var box in renderers.Select(r => r.bounds))
            for (var corner = 0; corner < 8; corner++)
            {
                // Bits 0, 1 and 2 of the corner number pick the X, Y and Z side: corner 5 is max
                // X, min Y, max Z.
                var point = new Vector3((corner & 1) == 0 ? box.min.X : box.max.X, (corner & 2) == 0 ? box.min.Y : box.max.Y, (corner & 4) == 0 ? box.min.Z : box.max.Z);
                var seen = camera.WorldToViewportPoint(point);
                // A point behind the eye has no meaningful place in the view, so it must fail here
                // before it can distort the rectangle.
                Assert.True(seen.Z > camera.nearClipPlane, "part of the held item reaches behind the eye");
                var flat = Vector2.Clamp(new Vector2(seen.X, seen.Y), Vector2.Zero, Vector2.One);
                (min, max) = (Vector2.Min(min, flat), Vector2.Max(max, flat));
            }
        return (min, max);
    }
}
