using Game.Core;
using Game.UI;
using Game.World;

namespace Game.Levels;

/// <summary>
/// A lobby counter that opens a cosmetics shop over the multiplayer folder, one window at a time. The shop picks
/// its goods from the folder named in its "_path" before its first frame.
/// </summary>
public abstract class LobbyShopCounter : interactableObject
{
    protected abstract string WindowTemplate { get; }
    protected abstract string Folder { get; }
    protected abstract ref GameObject? Window { get; }

    public override void _Action()
    {
        if (Window.Alive()) return;
        if (PrefabS._Load(WindowTemplate) is not { } template)
        {
            Log.Warning($"The shop \"{WindowTemplate}\" is not in the game yet");
            return;
        }
        Window = EngineObject.Instantiate(template);
        if (Window.GetComponentInChildren<ShopWindow>() is { } shop) shop._path = Folder;
    }
}
