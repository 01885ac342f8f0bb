namespace Game.Core;

/// <summary>The difficulties, the values of <see cref="Velmora._GameMode"/>.</summary>
public static class GameModeStates
{
    public const string _Ghost = "ghost";
    public const string _Easy = "easy";
    public const string _Norm = "norm";
    public const string _Hard = "hard";
}
