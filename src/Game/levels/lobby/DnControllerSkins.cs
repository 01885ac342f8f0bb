/*
 * Runs the character screen: Start publishes the instance through which DnSkinItem finds the
 * selection frame, then the default item is clicked half a second later. _PlayGame shows the
 * loading screen and changes scene after LoadDelay.
 */
using System.Collections;
using Game.Core;
using Game.Online;

namespace Game.Levels;

/// <summary>The character selection: the first character is chosen for the player, and play goes to the lobby.</summary>
public class DnControllerSkins : Behaviour
{
    public const string LobbyScene = "Lobby";
    public const float LoadDelay = 1.46f;

    public static DnControllerSkins? instance;

    public GameObject? _SelectElement;

    public override void Start()
    {
        instance = this;
        StartCoroutine(_SelectChar0());
    }

    public override void OnDestroy()
    {
        // Clears only its own reference, so a newer controller that has registered stays.
        if (instance == this) instance = null;
    }

    public IEnumerator _SelectChar0()
    {
        yield return new WaitForSeconds(0.5f);
        // Goes through _Click, so a lock holds for the default too.
        ObjectId.GetObjectById(1)?.GetComponent<DnSkinItem>()?._Click();
    }

    public void _PlayGame() => StartCoroutine(_LoadScene(LobbyScene));

    public IEnumerator _LoadScene(string _name)
    {
        Velmora._CreateLoading();
        yield return new WaitForSeconds(LoadDelay);
        SceneManager.LoadScene(_name);
    }
}
