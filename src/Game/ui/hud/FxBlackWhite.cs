using Engine.UI;

namespace Game.UI;

/// <summary>The fade shown when a scene starts: the full-screen image clears over <see cref="TimerLeft"/> seconds, then the overlay goes.</summary>
public class FxBlackWhite : Behaviour
{
    public float Alpha = 1f;
    public float TimerLeft = 1f;
    public Image? image;

    public override void Update()
    {
        Alpha -= Time.deltaTime / TimerLeft;
        if (image is not null) image.color = image.color with { a = Math.Max(0f, Alpha) };
        if (Alpha > 0f) return;
        TimerLeft -= Time.deltaTime;
        if (TimerLeft > 0f) return;
        gameObject.SetActive(false);
        Destroy(gameObject);
    }
}
