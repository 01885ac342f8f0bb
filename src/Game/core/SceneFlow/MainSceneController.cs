using System.Collections;
using Game.Ads;
using Game.UI;

namespace Game.Core;

/// <summary>
/// The menu scene: the pointer is free and the main menu comes up after a pause, a long one only on the first visit.
/// From the second visit on the rate window comes up over it.
/// </summary>
public class MainSceneController : Behaviour
{
    public const string MenuTemplate = "Engine/Scenes/Main/CanvasMainScene";
    public const float FirstWait = 5f;
    public const float ReturnWait = 0.6f;

    /// <summary>The menu has been shown once in this process.</summary>
    public static bool _LoadOnce;

    public override void Start()
    {
        SceneScreen.FreeCursor();
        CanvasControll._showCursorAlways = true;
        StartCoroutine(ShowMenu());
        SceneScreen.Show(SceneScreen.FadeTemplate, this);
    }

    private IEnumerator ShowMenu()
    {
        var returning = _LoadOnce;
        yield return new WaitForSeconds(returning ? ReturnWait : FirstWait);
        SceneScreen.Show(MenuTemplate, this);
        _LoadOnce = true;
        // Never at the first start, before the player has played; once answered or postponed the window closes itself.
        if (returning) SceneScreen.Show(CanvasRate.Template, this);
    }
}
