namespace Game.Core;

/// <summary>The states of a bot.</summary>
public static class StateBotConst
{
    public const string _Norm = "norm";
    public const string _Death = "death";
}
