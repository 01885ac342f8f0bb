namespace Game.UI;

/// <summary>The thirst window: offers +100 Water for a rewarded advert.</summary>
public class CanvasWaterWant : StatusWantWindow
{
    public static CanvasWaterWant? instance;

    protected override (int Reward, int Description) Offer => (3, 76);

    protected override void Register(bool open)
    {
        if (open) instance = this;
        else if (instance == this) instance = null;
    }
}
