namespace Game.Ads;

/// <summary>A black ad overlay that counts its life down with the frame time and removes itself when it is done.</summary>
public abstract class AdOverlay : Behaviour
{
    public override void Update()
    {
        if (!Done(Time.deltaTime)) return;
        gameObject.SetActive(false);
        Destroy(gameObject);
    }

    /// <summary>Advances the timers by <paramref name="deltaTime"/>; true once the overlay should go.</summary>
    protected abstract bool Done(float deltaTime);
}
