using Engine.Rendering;

namespace Game.Player;

/// <summary>Slides a water surface's texture sideways, stepping at most ten times a second to keep the cost down.</summary>
public class WaterMovement : Behaviour
{
    public const float UpdateInterval = 0.1f;

    public float scrollSpeed = 0.5f;

    public float _TimeDelta;

    public Renderer? rend;

    public override void Start() => rend = GetComponent<Renderer>();

    public override void Update()
    {
        if (Time.time - _TimeDelta < UpdateInterval || !rend.Alive()) return;
        _TimeDelta = Time.time;
        rend!.material.SetTextureOffset(Material.MainTextureName, new Vector2(Time.time * scrollSpeed, 0f));
    }
}
