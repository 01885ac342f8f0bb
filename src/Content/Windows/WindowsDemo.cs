/*
 * Registers named debug scenes with ScriptedScene, each pairing a scene builder with a callback
 * that receives the frame number. The callbacks act on chosen frames, once the objects they look
 * up are in the scene. Starts set in the chapter share ChapterStart, which runs its action at
 * frame 3.
 */
using Content.Dressing;
using Content.Menus;
using Game.Core;
using Game.UI;

namespace Content.Windows;

/// <summary>Debug starts that open each small window: over the menu, in the dressing room or in the chapter.</summary>
public static class WindowsDemo
{
    public static void Register()
    {
        ScriptedScene.Register("Demo/Achievements", MainMenuContent.BuildScene, frame =>
        {
            if (frame == 3) SceneScreen.Show(WindowTemplates.AchievementsTemplate, EngineObject.FindObjectOfType<MainSceneController>()!);
        });
        ScriptedScene.Register("Demo/Gift", SkinsScene.Build, frame =>
        {
            // Opens the hats first, because the gift borrows its picture from their first item at
            // frame 30; with no such item by then, no gift appears.
            if (frame == 3) EngineObject.FindObjectOfType<SkinsRoom>()?._Hats();
            if (frame != 30 || CanvasHats.instance?._itemFirstSelect is not { } first) return;
            var gift = EngineObject.Instantiate(Resources.Load(ImageGift.Template)!).GetComponent<ImageGift>()!;
            gift._RawImageGift!.texture = first.Picture;
            gift._showRaw = true;
        });
        ChapterStart("Demo/Hide", () => EngineObject.FindObjectOfType<HideTo>()?._Action());
        ChapterStart("Demo/Mirror", () =>
        {
            // The window is not opened directly: the player is put at a spot inside the booth's
            // trigger zone.
            var booth = EngineObject.FindObjectOfType<TriggerMirror>();
            if (booth?._SpawnMovePlayer is { } spot) Velmora._FPSController?._SetPosition(spot.position);
        });
        // WindowSpot serves any template, so the notice board is picked by its template name.
        ChapterStart("Demo/HelpPetsEnemy", () => EngineObject.FindObjectsOfType<WindowSpot>()
            .FirstOrDefault(s => s._Template == WindowTemplates.InfoTemplate)?._Action());
        ChapterStart("Demo/HelpPointer", () =>
        {
            var pointer = EngineObject.Instantiate(Resources.Load(WindowTemplates.PointerTemplate)!).GetComponent<CanvasHelpObject>()!;
            pointer.target = EngineObject.FindObjectOfType<TriggerMirror>()?.gameObject;
        });
    }

    private static void ChapterStart(string name, Action atFrame3) =>
        ScriptedScene.Register(name, () => ChapterScene.Build(), frame =>
        {
            if (frame == 3) atFrame3();
        });
}
