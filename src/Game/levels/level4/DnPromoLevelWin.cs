using Game.UI;

namespace Game.Levels;

/// <summary>The closing scene of the chain: the HUD and the player's ears off, and after ten seconds the final victory.</summary>
public class DnPromoLevelWin : Behaviour
{
    public const string VictoryTemplate = "__RizaDazaduzezed/UI/CanvasDnWinMulti";
    public const float VictoryAfter = 10f;

    public float _timer;
    public int _State;
    public int _StateShowWin;

    public override void Start() => BackPack._DeleteItem("key_blue", 0, true);

    public override void Update()
    {
        if (CanvasControll.instance.Alive() && _State == 0)
        {
            _State = 1;
            CanvasControll.instance!._Hide();
        }
        if (Game.Core.Velmora._FPSController?._AudioListener is { } ears) ears.enabled = false;
        _timer += Time.deltaTime;
        if (_timer <= VictoryAfter || _StateShowWin != 0) return;
        _StateShowWin = 1;
        LevelTemplates.Spawn(VictoryTemplate);
    }
}
