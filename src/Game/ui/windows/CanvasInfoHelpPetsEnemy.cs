using Game.Core;

namespace Game.UI;

/// <summary>The help about pets and enemies: it pauses the game until closed.</summary>
public class CanvasInfoHelpPetsEnemy : PausingWindow
{
    public void _Close()
    {
        Velmora._GamePause = false;
        ModalWindow.CloseWithClick(gameObject);
    }
}
