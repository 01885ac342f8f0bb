namespace Game.Ads;

/// <summary>
/// An ad provider as the facade sees it. The base has no ads: nothing is ever ready and every call does nothing.
/// The four switches are copied from the facade when the provider is added.
/// </summary>
public class ClassAD : Behaviour
{
    public bool showBanner;
    public bool showInterstitial;
    public bool showReward;
    public bool moreInterstitials;

    public virtual void _ShowInterstitial() { }

    public virtual bool _GetStateInterstitial() => false;

    public virtual void _ShowRewardAD() { }

    public virtual bool _GetStateRewardAD() => false;

    public virtual void _OnDestroyADS() { }

    public virtual void _DestroybannerAD() { }
}
