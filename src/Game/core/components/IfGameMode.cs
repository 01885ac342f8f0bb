namespace Game.Core;

/// <summary>Hides its object in the game modes whose flag is set, when <see cref="Hide"/> is on.</summary>
public class IfGameMode : Behaviour
{
    public bool GameModeGhost;
    public bool GameModeEasy;
    public bool GameModeNorm;
    public bool GameModeHard;
    public bool Hide;

    public override void Start()
    {
        if (!Hide) return;
        if (Matches(GameModeGhost, GameModeStates._Ghost) || Matches(GameModeEasy, GameModeStates._Easy)
            || Matches(GameModeNorm, GameModeStates._Norm) || Matches(GameModeHard, GameModeStates._Hard))
            gameObject.SetActive(false);
    }

    private static bool Matches(bool flag, string mode) => flag && Velmora._GameMode == mode;
}
