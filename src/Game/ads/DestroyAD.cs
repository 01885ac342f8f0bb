namespace Game.Ads;

/// <summary>The overlay while an ad opens: gone after 4 s, or once the ad has shown or paid and the overlay has been up over 1 s.</summary>
public class DestroyAD : AdOverlay
{
    public float _TimeLeft = 4f;
    public float _TimerLeft2;

    protected override bool Done(float deltaTime)
    {
        _TimeLeft -= deltaTime;
        _TimerLeft2 += deltaTime;
        if (_TimerLeft2 > 1f && ADSVelmora._LoadingDestroy)
        {
            ADSVelmora._LoadingDestroy = false;
            return true;
        }
        return _TimeLeft <= 0f;
    }
}
