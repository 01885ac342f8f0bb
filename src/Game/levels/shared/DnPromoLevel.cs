using Game.Core;
using Game.Player;
using Game.UI;

namespace Game.Levels;

/// <summary>
/// A level's intro: the player is placed on the level's start, the HUD is hidden while the intro plays, then the
/// fade comes, the HUD returns and the player stands on the spawn.
/// </summary>
public abstract class DnPromoLevel : Behaviour
{
    public const string FadeTemplate = "UI/CanvasFxBlackWhite";

    public float _timer;
    /// <summary>0 before the HUD was hidden, 1 after, 2 once the early message was shown.</summary>
    public int _State;

    protected abstract float EndSeconds { get; }

    /// <summary>The message shown a second into the intro, once the HUD is hidden; none by default.</summary>
    protected virtual (int Text, float Seconds)? EarlyMessage => null;

    /// <summary>The start this intro puts the spawn marker on.</summary>
    protected abstract GameObject? StartPoint();

    /// <summary>What the intro hides before it plays and starts alongside.</summary>
    protected virtual void Begin() { }

    /// <summary>What the intro shows when it ends.</summary>
    protected virtual void End() { }

    public override void Start()
    {
        var start = StartPoint();
        var spawn = FindObjectOfType<SpawnPlayer>();
        if (start.Alive() && spawn.Alive()) spawn!.transform.position = start!.transform.position;
        Begin();
    }

    public override void Update()
    {
        if (CanvasControll.instance.Alive() && _State == 0)
        {
            _State = 1;
            CanvasControll.instance!._Hide();
        }
        _timer += Time.deltaTime;
        if (EarlyMessage is { } early && _timer > 1f && _State == 1)
        {
            _State = 2;
            LevelTexts.Show(early.Text, early.Seconds);
        }
        if (_timer <= EndSeconds) return;
        LevelTemplates.Spawn(FadeTemplate);
        CanvasControll.instance?._Show();
        gameObject.SetActive(false);
        Destroy(gameObject);
        End();
        Velmora._FPSController?._SetSpawn();
    }

    protected static GameObject? Random(GameObject?[]? points) => LevelTemplates.Pick(points);
}
