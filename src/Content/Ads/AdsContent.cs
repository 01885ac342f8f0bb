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

    /// <summary>The facade of a scene that shows ads: banner, interstitials and rewarded videos.</summary>
    public static ADSVelmora Facade()
    {
        var facade = new GameObject("ADSVelmora").AddComponent<ADSVelmora>();
        (facade.showBanner, facade.showInterstitial, facade.showReward) = (true, true, true);
        return facade;
    }

    /// <summary>The chapter's advertising: the facade, the hint button, and a money chest and a cash machine west of the spawn, off every other path.</summary>
    public static void PlaceInChapter()
    {
        Facade();
        HintButton.Place();
        Place(AdWorldTemplates.ChestTemplate, ChestPosition, yaw: 270f);
        Place(AdWorldTemplates.CashMachineTemplate, CashMachinePosition, yaw: 270f);
    }

    public static readonly Vector3 ChestPosition = new(-7f, 0f, 1.5f);
    public static readonly Vector3 CashMachinePosition = new(-7.5f, 0f, 4.5f);

    private static void Place(string template, Vector3 position, float yaw)
    {
        var placed = EngineObject.Instantiate(Resources.Load(template)!);
        placed.transform.position = position;
        placed.transform.eulerAngles = new Vector3(0f, yaw, 0f);
    }
}
