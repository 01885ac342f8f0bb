using Engine.Rendering;

namespace Game.UI;

/// <summary>
/// A remote player's name over his head: shown only within 10 units of the local player and turned to be read by
/// him. Checked about eight times a second, not every frame.
/// </summary>
public class NIckName3D : Behaviour
{
    public TextMesh? _TextMesh;
    /// <summary>Shown or hidden by the distance check.</summary>
    public GameObject? _gameObjectText;
    /// <summary>Time since the last check; starts high so the first frame checks at once.</summary>
    public float _TickTime = 10f;

    private const float TickSeconds = 0.1234f;
    private const float ShowDistance = 10f;
    private const float TurnRadiansPerSecond = 100f;

    private SeenPlayer _player;

    public override void Update()
    {
        _TickTime += Time.deltaTime;
        if (_TickTime < TickSeconds) return;
        _TickTime = 0f;

        var player = _player.Current(out var gone);
        if (gone)
        {
            // Nobody is left to read it; checking a destroyed player would fail on every tick.
            Destroy(gameObject);
            return;
        }
        if (player is null || !_gameObjectText.Alive()) return;
        var playerPosition = player.transform.position;
        var near = Vec3.Distance(playerPosition, transform.position) <= ShowDistance;
        _gameObjectText!.SetActive(near);
        if (near) WorldLabel.TurnToward(transform, playerPosition, TurnRadiansPerSecond * Time.deltaTime);
    }
}
