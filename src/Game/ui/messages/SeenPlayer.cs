using Game.Core;

namespace Game.UI;

/// <summary>
/// The local player as a world label sees him. The label remembers having had one, so a player that is gone
/// (destroyed, or cleared from <see cref="Velmora._FPSController"/> when he was) is told apart from one not made yet.
/// </summary>
internal struct SeenPlayer
{
    private bool _seen;

    /// <summary>The player now, or null; <paramref name="gone"/> when this label had one and he is no more.</summary>
    public GameObject? Current(out bool gone)
    {
        var player = Velmora._FPSController;
        var alive = player.Alive();
        gone = !alive && (_seen || player is not null);
        _seen |= alive;
        return alive ? player!.gameObject : null;
    }
}
