namespace Game.Online;

/// <summary>The room's networked bots; the levels' spawners number theirs after the highest id seen.</summary>
public class WebBotsManager : Behaviour
{
    public static int lastIdBot = 1;
}
