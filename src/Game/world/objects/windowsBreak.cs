using Game.Core;
using Game.Player;

namespace Game.World;

/// <summary>A pane that shatters once its lifes are shot or struck away; the broken frame takes its place.</summary>
public class windowsBreak : Behaviour, IDamageable
{
    public const string BrokenTemplate = "Objects/WindowsBreak";

    /// <summary>Where the broken window goes; its rotation relative to its parent becomes the broken window's rotation.</summary>
    public GameObject? _pointBreakWindow;
    public int _Lifes = 10;

    // Two hits in one frame (a shotgun's pellets) must not leave two broken frames.
    private bool _broken;

    public void Damage(float damage, string weaponName)
    {
        if (_broken) return;
        _Lifes -= (int)damage;
        if (_Lifes > 0) return;
        _broken = true;
        gameObject.SetActive(false);
        Destroy(gameObject);
        var template = PrefabS._Load(BrokenTemplate);
        if (template is null)
        {
            Log.Error($"No template \"{BrokenTemplate}\"", this);
            return;
        }
        var point = _pointBreakWindow?.transform ?? transform;
        Instantiate(template, point.position, point.localRotation);
    }

    public void WhoKill(string _name, Vector3 _position) { }

    public int GetLifes() => _Lifes;
}
