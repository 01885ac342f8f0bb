namespace Content.Levels;

/// <summary>Sets a level's light and fog when its template is placed: day, or the night of the tent camp.</summary>
public sealed class LevelAtmosphere : Behaviour
{
    public bool night;

    public override void Awake()
    {
        if (night) LevelMaps.Night();
        else LevelMaps.Day();
    }
}
