using System.Collections;

namespace Game.Levels;

/// <summary>
/// The caves' news that must reach everybody (the map found, the treasure dug up): after the first send it is
/// repeated once a second while the sender's count of repeats lasts, so a lost message hides nothing from anyone.
/// </summary>
public static class TreasureNews
{
    public static IEnumerator Repeat(Behaviour sender, Action send, Func<int> countDown, Func<IEnumerator> again)
    {
        yield return new WaitForSeconds(1f);
        send();
        if (countDown() >= 0) sender.StartCoroutine(again());
    }
}
