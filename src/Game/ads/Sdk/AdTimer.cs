namespace Game.Ads.Sdk;

/// <summary>Runs an SDK answer after some real seconds, on the main thread. It belongs to the scene that asked, so a scene change drops it.</summary>
public sealed class AdTimer : Behaviour
{
    private float _secondsLeft;
    private Action? _then;

    public static void After(float seconds, Action then)
    {
        var timer = new GameObject("AdRequest").AddComponent<AdTimer>();
        timer._secondsLeft = seconds;
        timer._then = then;
    }

    public override void Update()
    {
        _secondsLeft -= Time.unscaledDeltaTime;
        if (_secondsLeft > 0f || _then is null) return;
        var then = _then;
        _then = null;
        Destroy(gameObject);
        then();
    }
}
