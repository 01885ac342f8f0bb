/*
 * Feeds Velmora._Food to the base counter, which writes a negative value back as zero.
 */
using Game.Core;

namespace Game.UI;

/// <summary>The HUD's food counter.</summary>
public class Food : FlooredCounter
{
    protected override string ChangeEvent => "changeFood";

    protected override int Value
    {
        get => Velmora._Food;
        set => Velmora._Food = value;
    }
}
