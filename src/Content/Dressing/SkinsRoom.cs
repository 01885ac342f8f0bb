using Game.Core;
using Game.UI;

namespace Content.Dressing;

/// <summary>
/// The dressing room's screen: it opens the three shops, one at a time, and moves on to the difficulty choice, by its
/// button or the skip window. There is no player here, so the pointer stays free whatever a closing shop did with it.
/// </summary>
public class SkinsRoom : Behaviour
{
    public const string NextScene = "GameMode";
    public const float SceneChangeWait = 1.46f;
    public const string SkipTemplate = "UI/CanvasSkipPromo";

    public GameObject? _shop;

    public override void Start()
    {
        EventManager.StartListening(CanvasSkipPromo.SkipEvent, Skip);
        SceneScreen.Show(SkipTemplate, this);
    }

    public override void OnDestroy() => EventManager.StopListening(CanvasSkipPromo.SkipEvent, Skip);

    public override void Update() => SceneScreen.FreeCursor();

    public void _Hats() => Open(CanvasHats.Template);

    public void _Masks() => Open(CanvasMasks.Template);

    public void _Clothes() => Open(CanvasSkins.Template);

    public void _Continue()
    {
        if (Velmora._ChangingScene) return;
        SceneScreen.Click(this);
        SceneChange.To(NextScene, SceneChangeWait);
    }

    private void Skip(object? _) => SceneChange.To(NextScene, SceneChangeWait);

    private void Open(string template)
    {
        if (_shop.Alive() || Velmora._ChangingScene) return;
        _shop = SceneScreen.Show(template, this);
    }
}
