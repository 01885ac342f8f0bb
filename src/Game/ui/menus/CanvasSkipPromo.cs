/*
 * Runs the skip window through two events: pressing skip sends SkipEvent and closes the window,
 * while CloseEvent lets other code close it without a skip. Both ways end in Close.
 */
using System.Collections;
using Game.Core;

namespace Game.UI;

/// <summary>The small window of a promo scene: its skip button shows after a moment and tells the scene to move on.</summary>
public class CanvasSkipPromo : Behaviour
{
    public const string SkipEvent = "SkipPromo";
    public const string CloseEvent = "CloseCanvasSkipPromo";

    public GameObject? _ButtonSkip;
    public float _StartShowButtonTime = 0.5f;
    public string _SceneLoad = "GameMode";

    public override void Start()
    {
        _ButtonSkip?.SetActive(false);
        StartCoroutine(ShowButton());
        EventManager.StartListening(CloseEvent, CloseCanvasSkipPromo);
    }

    /// <summary>
    /// Must name the same event and method as the registration in Start, or the destroyed window
    /// would stay subscribed.
    /// </summary>
    public override void OnDestroy() => EventManager.StopListening(CloseEvent, CloseCanvasSkipPromo);

    public void _Skip()
    {
        EventManager.TriggerEvent(SkipEvent);
        Close();
    }

    public void CloseCanvasSkipPromo(object? _) => Close();

    private IEnumerator ShowButton()
    {
        yield return new WaitForSeconds(_StartShowButtonTime);
        _ButtonSkip?.SetActive(true);
    }

    private void Close()
    {
        // Deactivated first, so the window disappears without depending on when Destroy takes
        // effect.
        gameObject.SetActive(false);
        Destroy(gameObject);
    }
}
