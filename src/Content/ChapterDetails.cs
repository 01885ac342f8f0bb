using Engine.Physics;
using Engine.Rendering;
using Game.Core;
using Game.I18n;
using Game.UI;

namespace Content;

/// <summary>
/// Small things that make the chapter feel lived in: a diary in the house, a crow that flies over to a tree a while
/// after the player arrives, a signpost for newcomers by the spawn, and a spare medkit in the house for anyone not
/// playing on hard.
/// </summary>
public static class ChapterDetails
{
    public static readonly Vector3 DiaryAt = ChapterScene.HouseCentre + new Vector3(2.6f, 0f, 3f);
    public const float DiaryHeight = 0.7f;
    public static readonly Vector3 SpareMedkitAt = ChapterScene.HouseCentre + new Vector3(-2.6f, 0.05f, 3f);
    public static readonly Vector3 SignpostAt = ChapterScene.Spawn + new Vector3(-3.5f, 0f, 5f);
    public static readonly Vector3 CrowStart = ChapterScene.HouseCentre + new Vector3(-2.5f, ChapterScene.RoofTop + 1.3f, 2.5f);
    public static readonly Vector3 CrowPerch = new(12f, 5.1f, -4f);
    public const float CrowTakesOffAfter = 8f;
    /// <summary>The signpost is for players up to this level.</summary>
    public const int NewcomerLevels = 2;

    /// <summary>Game text 35: the car out of gas, a tent, rest.</summary>
    private const int DiaryText = 35;
    /// <summary>Game text 30: easiest with a friend, but solo works too.</summary>
    private const int SignText = 30;

    private static readonly Material Cover = Palette.Make("DiaryCover", 0.45f, 0.12f, 0.1f);
    private static readonly Material Feathers = Palette.Make("Crow", 0.08f, 0.08f, 0.1f);
    private static readonly Material Marker = Palette.Make("NoteMarker", 1f, 0.85f, 0.2f);

    public static void Place()
    {
        var details = new GameObject("Details");
        Diary(details);
        Crow(details);
        Signpost(details);
        var medkit = Items.ChapterItems.Item(details, "med_small", SpareMedkitAt);
        var hard = medkit?.AddComponent<IfGameMode>();
        if (hard is not null) (hard.GameModeHard, hard.Hide) = (true, true);
    }

    private static void Diary(GameObject details)
    {
        var stand = Levels.LevelParts.Child(details, "DiaryStand", DiaryAt);
        ChapterScene.Solid(stand, "Stand", new Vector3(0f, DiaryHeight / 2f, 0f), new Vector3(0.6f, DiaryHeight, 0.5f), Palette.Wood);
        var book = Shapes.Visual(stand, "Diary", PrimitiveType.Cube, new Vector3(0f, DiaryHeight + 0.03f, 0f), new Vector3(0.3f, 0.06f, 0.22f), Cover);
        book.AddComponent<BoxCollider>();
        var note = book.AddComponent<BookNote>();
        (note._IDtranslate, note._MeshRenderer) = (DiaryText, book.GetComponent<MeshRenderer>());
        // A glint over the diary that keeps its size on screen, so it can be made out from the doorway.
        var glint = Shapes.Visual(stand, "Glint", PrimitiveType.Sphere, new Vector3(0f, DiaryHeight + 0.45f, 0f), new Vector3(0.04f, 0.04f, 0.04f), Marker);
        glint.AddComponent<SizeByDistance>();
    }

    private static void Crow(GameObject details)
    {
        var crow = Shapes.Visual(details, "Crow", PrimitiveType.Sphere, CrowStart, new Vector3(0.25f, 0.2f, 0.4f), Feathers);
        foreach (var side in new[] { -1f, 1f })
            Shapes.Visual(crow, "Wing", PrimitiveType.Cube, new Vector3(side * 0.9f, 0.1f, 0f), new Vector3(1.6f, 0.1f, 0.6f), Feathers);
        var flight = crow.AddComponent<MoveToTarget>();
        (flight.target, flight.speed) = (Levels.LevelParts.Child(details, "CrowPerch", CrowPerch).transform, 4f);
        crow.SetActive(false);
        var takeOff = new GameObject("CrowTakesOff").AddComponent<ActivateObject>();
        takeOff.transform.SetParent(details.transform, false);
        (takeOff._timeStart, takeOff._object) = (CrowTakesOffAfter, crow);
    }

    /// <summary>A board on a post with a word for newcomers; players past the first levels no longer see it.</summary>
    private static void Signpost(GameObject details)
    {
        var sign = Levels.LevelParts.Child(details, "Signpost", SignpostAt);
        sign.transform.rotation = Quat.Euler(0f, 145f, 0f);
        Shapes.Visual(sign, "Post", PrimitiveType.Cube, new Vector3(0f, 0.8f, 0f), new Vector3(0.1f, 1.6f, 0.1f), Palette.Wood);
        Shapes.Visual(sign, "Board", PrimitiveType.Cube, new Vector3(0f, 1.55f, 0f), new Vector3(1.6f, 0.6f, 0.05f), Palette.Wood);
        var text = UiParts.Text3D("SignText", sign.transform, 40, 0.035f, UiParts.Ink);
        text.transform.localPosition = new Vector3(0f, 1.55f, 0.06f);
        text.transform.localRotation = Quat.Euler(0f, 180f, 0f);
        var fit = text.gameObject.AddComponent<Message3dCorrect>();
        (fit._TextMesh, fit._MaxWidth, fit._X) = (text, 1.5f, true);
        text.gameObject.AddComponent<TranslateUI2>()._IDTranslate = SignText;
        var newcomers = sign.AddComponent<LevelDestroy>();
        newcomers._LevelTo = NewcomerLevels;
    }
}
