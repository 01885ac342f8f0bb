using Engine.Rendering;
using Game.Bots;
using Game.Core;
using Game.I18n;
using Game.UI;

namespace Content.People;

/// <summary>
/// The lobby's people: a courier doing his round of the yard with his apprentice behind him, a guard patrolling
/// the marked points, two regulars strolling about and talking, a player-to-be walking over to the story zone, and
/// onlookers by the zones. The store's machines get their sign, and a trophy stands for whoever has won the first
/// location.
/// </summary>
public static class LobbyPeople
{
    public static readonly Vector3[] CourierRoute = [new(-14f, 0f, -10f), new(14f, 0f, -10f), new(14f, 0f, 26f), new(-14f, 0f, 26f)];
    public static readonly Vector3[] GuardPatrol = [new(16f, 0f, 0f), new(16f, 0f, 12f), new(6f, 0f, 6f)];
    public static readonly Vector3[] RegularStarts = [new(4f, 0f, 2f), new(-4f, 0f, 6f)];
    public static readonly Vector3 NewcomerStart = new(-18f, 0f, 24f);
    public static readonly Vector3 StoreSign = new(-2.5f, 3.6f, -6f);
    public static readonly Vector3 TrophyAt = new(6f, 0f, -2f);
    /// <summary>The first location's achievement: "Win the location - The Beginning".</summary>
    public const int TrophyAchievement = 0;

    /// <summary>Game text 30: the game is easiest with a friend.</summary>
    private const int FriendLine = 30;
    /// <summary>Game text 46: who is ready for the hunt.</summary>
    private const int HuntLine = 46;
    /// <summary>Game text 12: the store's name.</summary>
    private const int StoreName = 12;
    /// <summary>Game text 13: "Groceries, tools, weapons".</summary>
    private const int StoreGoods = 13;
    /// <summary>Game text 34: "Achievement required".</summary>
    private const int AchievementRequired = 34;
    private const float TalkEvery = 18f;

    private static readonly Material Courier = Palette.Make("CourierJacket", 0.9f, 0.65f, 0.1f);
    private static readonly Material Apprentice = Palette.Make("ApprenticeJacket", 0.6f, 0.5f, 0.2f);
    private static readonly Material Regular = Palette.Make("RegularShirt", 0.3f, 0.45f, 0.6f);
    private static readonly Material Newcomer = Palette.Make("NewcomerHoodie", 0.5f, 0.3f, 0.6f);
    private static readonly Material Onlooker = Palette.Make("OnlookerCoat", 0.4f, 0.38f, 0.34f);
    private static readonly Material Gold = Palette.Make("TrophyGold", 0.95f, 0.75f, 0.2f);

    public static void Place()
    {
        var people = new GameObject("People");
        var courier = People.RouteWalker(people, "Courier", CourierRoute[0], Courier);
        People.Route(people, CourierRoute);
        var apprentice = People.Person<BotGoToFollow>(people, "Apprentice", CourierRoute[0] + new Vector3(-1.5f, 0f, 0f), 90f, Apprentice);
        (apprentice.PointGo, apprentice._Animation, apprentice._ValueSpeed) = (courier, "walk", 4f);

        var guard = SoldierContent.Soldier("LobbyGuard", "Bot", GuardPatrol[0], 0f);
        guard.transform.SetParent(people.transform, true);
        foreach (var point in GuardPatrol) People.Marker<ClassPoints0>(people, "GuardPoint", point);
        guard.gameObject.AddComponent<BotsPoint>().className = nameof(ClassPoints0);

        var lines = new[] { FriendLine, HuntLine };
        for (var i = 0; i < RegularStarts.Length; i++)
            People.Talks(People.Person<BotAnyWalk>(people, "Regular", RegularStarts[i], 90f * i, Regular), lines[i], TalkEvery + 5f * i);

        var newcomer = People.Person<BotGoTo>(people, "Newcomer", NewcomerStart, 120f, Newcomer);
        var storyZone = Levels.LobbyScene.Zones.First(z => z.Level == 0).At;
        (newcomer.PointGo, newcomer._Animation) = (People.Spot(people, "NewcomerWaits", storyZone + new Vector3(-1f, 0f, -1f)), "idle");

        foreach (var (at, yaw, animation) in new[] { (new Vector3(-3f, 0f, 11f), 10f, "idle"), (new Vector3(-2f, 0f, 12.5f), 200f, "waving"), (new Vector3(3f, 0f, 11.5f), 330f, "idle") })
            People.Onlooker(people, "Onlooker", at, yaw, Onlooker, animation);

        Store(people);
        Trophy(people);
        LobbyMap.Place();
    }

    /// <summary>The store's name over its machines, fitted to the row's width, and what it sells under it.</summary>
    private static void Store(GameObject people)
    {
        var name = Sign(people, "StoreName", StoreSign, 64, 0.08f);
        var fit = name.gameObject.AddComponent<Message3dCorrect>();
        (fit._TextMesh, fit._MaxWidth, fit._X) = (name, 12f, true);
        name.gameObject.AddComponent<TranslateUI2>()._IDTranslate = StoreName;
        var goods = Sign(people, "StoreGoods", StoreSign + new Vector3(0f, -0.6f, 0f), 40, 0.06f);
        goods.gameObject.AddComponent<SetText3D>().IdTranslate = StoreGoods;
    }

    /// <summary>A cup on a plinth for winners of the first location; until then the plinth says what it takes.</summary>
    private static void Trophy(GameObject people)
    {
        var plinth = People.Spot(people, "TrophyPlinth", TrophyAt);
        ChapterScene.Solid(plinth, "Plinth", new Vector3(0f, 0.5f, 0f), new Vector3(0.8f, 1f, 0.8f), Palette.Stone);
        var cup = People.Spot(plinth, "Trophy", Vector3.Zero);
        Shapes.Visual(cup, "Cup", PrimitiveType.Cylinder, new Vector3(0f, 1.35f, 0f), new Vector3(0.4f, 0.3f, 0.4f), Gold);
        Shapes.Visual(cup, "Stem", PrimitiveType.Cylinder, new Vector3(0f, 1.05f, 0f), new Vector3(0.12f, 0.05f, 0.12f), Gold);
        var shown = cup.AddComponent<IfAchivComplete>();
        (shown.IdAchievement, shown.showIfComplete) = (TrophyAchievement, true);

        var note = Sign(people, "TrophyNote", TrophyAt + new Vector3(0f, 1.5f, 0f), 40, 0.05f);
        note.gameObject.AddComponent<SetText3D>().IdTranslate = AchievementRequired;
        var hidden = note.gameObject.AddComponent<IfAchivComplete>();
        (hidden.IdAchievement, hidden.hideIfComplete) = (TrophyAchievement, true);
    }

    private static TextMesh Sign(GameObject parent, string name, Vector3 at, int fontSize, float size)
    {
        var text = UiParts.Text3D(name, parent.transform, fontSize, size, UiParts.Ink);
        text.billboard = true;
        text.transform.position = at;
        return text;
    }
}
