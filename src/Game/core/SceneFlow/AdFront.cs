namespace Game.Core;

/// <summary>
/// Where the menus ask for an ad. No ad front is in this build yet, so each request only says why nothing showed;
/// the screens go on exactly as they do when a phone is offline.
/// </summary>
public static class AdFront
{
    public static void ShowInterstitial(Component asker) => Log.Info("No interstitial: the ad front is not in this build yet", asker);
}
