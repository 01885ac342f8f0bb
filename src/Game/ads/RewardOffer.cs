using Game.World;

namespace Game.Ads;

/// <summary>
/// How a game object offers a reward: it records the reward and its description in the facade, then opens the
/// reward window unless the one it opened is still up. One offer is pending at a time, so a watched video never
/// pays two rewards.
/// </summary>
public static class RewardOffer
{
    public const string WindowTemplate = "UI/CanvasReward";

    /// <summary>A reward of the table paid by <see cref="GiftVelmora"/>.</summary>
    public static void Table(int number, string description)
    {
        (ADSVelmora.RewardNumber, ADSVelmora.RewardNumberCustom) = (number, -1);
        ADSVelmora.RewardDesc = description;
    }

    /// <summary>A custom reward paid by <see cref="GiftVelmoraCustom"/>.</summary>
    public static void Custom(int number, string description)
    {
        (ADSVelmora.RewardNumber, ADSVelmora.RewardNumberCustom) = (-1, number);
        ADSVelmora.RewardDesc = description;
    }

    /// <summary>The window <paramref name="opened"/> when it is still up, else a new one for the offer just recorded.</summary>
    public static CanvasReward? Window(CanvasReward? opened, EngineObject asker) =>
        opened.Alive() ? opened : WorldTemplate.Open<CanvasReward>(WindowTemplate, asker);
}
