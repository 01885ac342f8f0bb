using System.Collections;
using Engine.Rendering;
using Game.UI;
using Game.World;

namespace Game.Core;

/// <summary>
/// A hiding place (a wardrobe, a bed, a box): acting on it hides the player, who then looks out through its camera
/// until he leaves through the hiding window. Enemies leave a hidden player alone.
/// </summary>
public class HideTo : interactableObject
{
    public Camera? _Camera;
    public CanvasHide? _window;

    public override void Start() => _Camera?.gameObject.SetActive(false);

    public override void _Action() => StartCoroutine(Hide());

    private IEnumerator Hide()
    {
        yield return new WaitForSeconds(ActionDelay);
        if (Velmora._openedWindows.Count > 0 || Velmora._StatePlayer != StatePlayerConst._Norm) yield break;
        if (CanvasControll.instance is { _Click3DWorld: false }) yield break;
        if (_window.Alive()) yield break;

        // Without the window there would be no way out again, so a place that cannot open it leaves the player as he is.
        var prototype = PrefabS._Load(CanvasHide.Template);
        if (prototype is null)
        {
            Log.Error($"No hiding window template \"{CanvasHide.Template}\"", this);
            yield break;
        }
        Velmora._StatePlayer = StatePlayerConst._Hide;
        CanvasControll.instance?._Hide();
        _window = Instantiate(prototype).GetComponent<CanvasHide>();
        if (_window is not null) _window._Camera = _Camera;
        SceneScreen.Click(this);
    }
}
