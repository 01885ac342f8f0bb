using Engine.Audio;

namespace Game.Core;

/// <summary>Keeps a music source at its designed volume scaled by the player's music volume.</summary>
public class MusicVolumeGame : Behaviour
{
    public AudioSource? musicSource;
    /// <summary>The source's designed volume, taken from the source before the first frame.</summary>
    public float maxVolume;

    public override void Start()
    {
        musicSource = GetComponent<AudioSource>();
        if (musicSource is not null) maxVolume = musicSource.volume;
        EventManager.StartListening("changeMusicVol", _ => Apply());
        Apply();
    }

    private void Apply()
    {
        if (musicSource.Alive()) musicSource!.volume = maxVolume * Velmora._VolumeMusic;
    }
}
