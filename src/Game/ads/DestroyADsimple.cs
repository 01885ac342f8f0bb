namespace Game.Ads;

/// <summary>The "no video ready" overlay: gone after 3 s.</summary>
public class DestroyADsimple : AdOverlay
{
    public float _TimeLeft = 3f;

    protected override bool Done(float deltaTime)
    {
        _TimeLeft -= deltaTime;
        return _TimeLeft <= 0f;
    }
}
