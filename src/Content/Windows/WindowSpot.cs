using System.Collections;
using Game.Core;
using Game.World;

namespace Content.Windows;

/// <summary>A world object that opens a window when acted on (a notice board, a shop counter); one window at a time.</summary>
public class WindowSpot : interactableObject
{
    public string _Template = "";
    /// <summary>Sets up the new window in the frame it is made, before its first frame.</summary>
    public Action<GameObject>? _Prepare;
    public GameObject? _window;

    public override void _Action() => StartCoroutine(Open());

    private IEnumerator Open()
    {
        yield return new WaitForSeconds(ActionDelay);
        if (_window.Alive() || Velmora._openedWindows.Count > 0) yield break;
        var prototype = Resources.Load(_Template);
        if (prototype is null)
        {
            Log.Error($"No window template \"{_Template}\"", this);
            yield break;
        }
        _window = Instantiate(prototype);
        _Prepare?.Invoke(_window);
        SceneScreen.Click(this);
    }
}
