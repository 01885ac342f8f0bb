using Game.UI;

namespace Content.Menus;

/// <summary>
/// The win screen hides its doubled-coins offer at start and shows only the menu button later; this brings the offer
/// back beside the menu button when that appears, once, unless a reward window is open already.
/// </summary>
public sealed class DoubleCoinsReveal : Behaviour
{
    public CanvasWinScene? screen;

    public override void Update()
    {
        if (screen is null || screen._Button?.activeSelf != true) return;
        if (!screen._messageReward.Alive()) screen._Buttonx2?.SetActive(true);
        enabled = false;
    }
}
