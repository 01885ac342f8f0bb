using Game.Ads;

namespace Content.Ads;

/// <summary>The advertising content: the facade a scene places, the reward and rate windows, the world offers, the hint button and the icons.</summary>
public static class AdsContent
{
    public static void Register()
    {
        AdSprites.Register();
        AdWindowTemplates.Register();
        AdWorldTemplates.Register();
        AdsDemo.Register();
    }

    /// <summary>The facade of a scene that shows ads: interstitials, rewarded videos and, unless the screen's own buttons sit where it goes, the banner.</summary>
    public static ADSVelmora Facade(bool banner = true)
    {
        var facade = new GameObject("ADSVelmora").AddComponent<ADSVelmora>();
        (facade.showBanner, facade.showInterstitial, facade.showReward) = (banner, true, true);
        return facade;
    }

    /// <summary>The chapter's advertising: the facade, the hint button, and a money chest and a cash machine south-west of the spawn, behind the player's first view and off every other path.</summary>
    public static void PlaceInChapter()
    {
        Facade();
        HintButton.Place();
        Place(AdWorldTemplates.ChestTemplate, ChestPosition, yaw: 180f);
        Place(AdWorldTemplates.CashMachineTemplate, CashMachinePosition, yaw: 180f);
    }

    public static readonly Vector3 ChestPosition = new(-4f, 0f, -10f);
    public static readonly Vector3 CashMachinePosition = new(-7f, 0f, -10.5f);

    private static void Place(string template, Vector3 position, float yaw)
    {
        var placed = EngineObject.Instantiate(Resources.LoadTemplate(template)!);
        placed.transform.position = position;
        placed.transform.eulerAngles = new Vector3(0f, yaw, 0f);
    }
}
