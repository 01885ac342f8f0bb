namespace Game.UI;

/// <summary>The hunger window: offers +100 Food for a rewarded advert.</summary>
public class CanvasFoodWant : StatusWantWindow
{
    public static CanvasFoodWant? instance;

    protected override (int Reward, int Description) Offer => (4, 79);

    protected override void Register(bool open)
    {
        if (open) instance = this;
        else if (instance == this) instance = null;
    }
}
