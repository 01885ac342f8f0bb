using Engine.Physics;
using Game.Core;

namespace Game.World;

/// <summary>A doorway into another scene: the player walking in starts one load, behind the loading overlay, 2 s later.</summary>
public class EnterRoom : Behaviour
{
    public const float LoadDelay = 2f;

    public string _SceneName = "";
    /// <summary>1 once the load has started.</summary>
    public int _State;

    public override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("Player") || _State != 0) return;
        if (!SceneManager.IsRegistered(_SceneName))
        {
            Log.Error($"A doorway leads to the unknown scene \"{_SceneName}\"", this);
            return;
        }
        _State = 1;
        SceneChange.To(_SceneName, LoadDelay);
    }
}
