namespace Game.Core;

/// <summary>The player's states, the values of <see cref="Velmora._StatePlayer"/>.</summary>
public static class StatePlayerConst
{
    public const string _Norm = "normal";
    public const string _Death = "dead";
    public const string _Win = "win";
    public const string _Hide = "hide";
}
