using Game.Core;
using Game.UI;
using Game.World;

namespace Game.Levels;

/// <summary>Opens the hold-to-act bar of a level object where the player stands, one at a time per object.</summary>
public static class TimedAction
{
    public static void Open(interactableObject owner, float seconds, int gameText)
    {
        if (owner._CanvasActionWithTimer.Alive() || Velmora._FPSController is not { } player) return;
        var bar = WorldTemplate.Open<CanvasActionWithTimer>(LevelTemplates.TimerTemplate, owner);
        if (bar is null) return;
        bar._interactableObject = owner;
        bar._Position = player.transform.position;
        bar._Timer = seconds;
        if (bar._Text is not null) bar._Text.text = LevelTexts.Game(gameText);
        owner._CanvasActionWithTimer = bar;
    }
}
