namespace Game.Ads;

/// <summary>The start-up cover: gone after 10 s, or once an interstitial is ready and the cover has been up at least 1 s.</summary>
public class DestroyLoadingInter : AdOverlay
{
    public float _TimeLeft = 10f;
    public float _TimeLife;

    protected override bool Done(float deltaTime)
    {
        _TimeLeft -= deltaTime;
        _TimeLife += deltaTime;
        if (_TimeLife >= 1f && ADSVelmora.instance.Alive() && ADSVelmora.instance!._GetStateInterstitial()) return true;
        return _TimeLeft <= 0f;
    }
}
