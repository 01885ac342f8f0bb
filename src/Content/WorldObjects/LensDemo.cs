using Content.Items;
using Game.Core;
using Game.UI;

namespace Content.WorldObjects;

/// <summary>A debug start that looks through a lens from south of the spawn: the item is taken from the backpack, then zoomed.</summary>
public abstract class LensDemo : ChapterDemo
{
    public static readonly Vector3 LookOut = new(8f, 0f, -6f);

    /// <summary>What the lens looks at.</summary>
    protected abstract Vector3 AimPoint { get; }

    /// <summary>The items put into the backpack; the first is the one taken in hand.</summary>
    protected abstract (string Item, int Count)[] Kit { get; }

    protected abstract void Zoom();

    protected override void Step(int frame)
    {
        if (Velmora._FPSController is not { } player) return;
        ItemsPlayThrough.Aim(player, AimPoint);
        if (frame == 3)
        {
            player._SetPosition(LookOut);
            foreach (var (item, count) in Kit) BackPack._AddItem(item, count);
            WorldObjectsDemo.UseFromBackpack(Kit[0].Item);
        }
        if (frame == 12) Zoom();
    }
}
