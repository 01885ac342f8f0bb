using Engine.Physics;
using Game.Core;

namespace Game.Online;

/// <summary>A walkable area that sends the player who walks in into one fixed room and its scene.</summary>
public class WebEnterZone : Behaviour
{
    public const float WaitSeconds = 0.2123f;

    public string _SceneName = "";
    /// <summary>1 once the zone has started its one load.</summary>
    public int _State;

    public override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("Player") || _State != 0) return;
        _State = 1;
        _LoadScene(_SceneName);
    }

    public void _LoadScene(string _name) => StartCoroutine(RoomChange.Go(SetupWeb.VersionGame + _name, _name, WaitSeconds));
}
