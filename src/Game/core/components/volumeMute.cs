using Engine.Audio;

namespace Game.Core;

/// <summary>The mute button of the settings window: toggles all sound between off and full.</summary>
public class volumeMute : Behaviour
{
    /// <summary>The mark shown while the sound is off.</summary>
    public GameObject? _Disabled;

    public override void Start() => Refresh();

    // The button lives in the settings window, so this runs exactly while that window exists.
    public override void Update() => Refresh();

    public void _Click()
    {
        AudioListener.volume = AudioListener.volume == 0f ? 1f : 0f;
        Velmora._Volume = AudioListener.volume;
        Refresh();
    }

    private void Refresh() => _Disabled?.SetActive(Velmora._Volume == 0f);
}
