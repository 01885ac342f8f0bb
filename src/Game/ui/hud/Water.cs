/*
 * Feeds Velmora._Water to the base counter, which stores zero in place of a negative value.
 */
using Game.Core;

namespace Game.UI;

/// <summary>The HUD's water counter.</summary>
public class Water : FlooredCounter
{
    protected override string ChangeEvent => "changeWater";

    protected override int Value
    {
        get => Velmora._Water;
        set => Velmora._Water = value;
    }
}
