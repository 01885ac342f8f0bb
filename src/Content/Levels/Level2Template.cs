/*
 * Builds the level 2 template: the van by the road and, at the gas station, a power switch, two
 * dispensers, the attendant's body and four empty canisters. The station's pieces are placed by
 * offsets from Station, so they follow the building that LevelMaps puts in the map scene. The
 * switch must exist before the dispensers, since each keeps a reference to it in _DnGasPump. The
 * van carries the goal id, while the switch has SwitchId. The intro receives the van and two start
 * points.
 */
using Engine.Rendering;
using Game.Levels;

namespace Content.Levels;

/// <summary>Level 2: the van ran dry by the gas station; its switch, two dispensers and the dead attendant.</summary>
public static class Level2Template
{
    public const string Path = "__RizaDazaduzezed/Levels/2/2";
    public const int SwitchId = 21;
    public static readonly Vector3 VanAt = new(-1.2f, 0f, 7f);
    private static readonly Material Dispenser = Palette.Make("Dispenser", 0.8f, 0.15f, 0.12f);
    private static readonly Material Screen = Palette.Make("DispenserScreen", 0.2f, 0.8f, 0.3f);
    private static readonly Material Attendant = Palette.Make("AttendantShirt", 0.2f, 0.3f, 0.7f);

    /// <summary>
    /// Reads the map's centre instead of repeating it, so moving the station there moves the
    /// switch, dispensers, body and canisters too.
    /// </summary>
    public static Vector3 Station => LevelMaps.GasStationCentre;

    public static void Register() => Resources.RegisterTemplate(Path, root =>
    {
        root.AddComponent<LevelAtmosphere>();
        var vanObject = LevelParts.Child(root, "Van", VanAt);
        Vehicles.Van(vanObject);
        LevelParts.Id(vanObject.AddComponent<DnVanLevel2>(), LevelWin.GoalId);
        LevelParts.Label(vanObject, "Van: pour 4 canisters", new Vector3(0f, 3.4f, 0f));

        // Stands at (10, 0, 14.8) in the world. The shop's front wall is 5 units behind the
        // station centre, so this 0.3-deep box ends 0.05 short of it, and it sits beside the
        // window, which spans only 3 units each way.
        var power = LevelParts.Interactable<DnGasPump>(root, "StationSwitch", Station + new Vector3(-4f, 0f, 4.8f), new Vector3(0.6f, 1.6f, 0.3f));
        LevelParts.Id(power, SwitchId);
        LevelParts.Box(power.gameObject, "Box", new Vector3(0f, 1.2f, 0f), new Vector3(0.6f, 0.8f, 0.3f), Palette.Metal);
        LevelParts.Box(power.gameObject, "Lever", new Vector3(0f, 1.3f, -0.2f), new Vector3(0.08f, 0.4f, 0.08f), Dispenser);
        LevelParts.Label(power.gameObject, "Station switch", new Vector3(0f, 2f, 0f));

        foreach (var x in new[] { -2f, 2f })
        {
            var dispenser = LevelParts.Interactable<DnGasPumpK>(root, "Dispenser", Station + new Vector3(x, 0f, 0f), new Vector3(0.9f, 1.8f, 0.6f));
            dispenser._DnGasPump = power;
            LevelParts.Box(dispenser.gameObject, "Body", new Vector3(0f, 0.9f, 0f), new Vector3(0.9f, 1.8f, 0.6f), Dispenser);
            // The body's front face is at z = -0.3; centring the 0.02-thick screen at -0.31 lays
            // it on that face instead of burying it.
            LevelParts.Box(dispenser.gameObject, "Screen", new Vector3(0f, 1.4f, -0.31f), new Vector3(0.5f, 0.3f, 0.02f), Screen);
            LevelParts.Box(dispenser.gameObject, "Nozzle", new Vector3(0.5f, 1f, 0f), new Vector3(0.1f, 0.5f, 0.1f), Palette.Dark);
            LevelParts.Label(dispenser.gameObject, "Fuel", new Vector3(0f, 2.2f, 0f));
        }

        var body = LevelParts.Interactable<DnManZapravka>(root, "Attendant", Station + new Vector3(3f, 0f, 4f), new Vector3(1.8f, 0.4f, 0.6f));
        LevelParts.Box(body.gameObject, "Body", new Vector3(0f, 0.15f, 0f), new Vector3(1.1f, 0.3f, 0.45f), Attendant);
        Shapes.Visual(body.gameObject, "Head", PrimitiveType.Sphere, new Vector3(-0.75f, 0.15f, 0f), new Vector3(0.3f, 0.3f, 0.3f), Palette.BotSkin);
        LevelParts.Box(body.gameObject, "Legs", new Vector3(0.85f, 0.1f, 0f), new Vector3(0.6f, 0.2f, 0.4f), Palette.Dark);

        // Four canisters, as many as the van's label asks for, 0.8 apart: x offsets -5, -4.2, -3.4
        // and -2.6 from the station centre. The height of 0.1 keeps them above the slab, whose top
        // is at 0.04.
        for (var i = 0; i < 4; i++) LevelItems.Place(root, "fuelCanisterEmpty", Station + new Vector3(-5f + i * 0.8f, 0.1f, -4f));
        var intro = LevelParts.Child(root, "Intro", Vector3.Zero).AddComponent<DnPromoLevel2>();
        intro._Car = vanObject;
        intro._PointSpawn = LevelParts.Points(root, "Start", new Vector3(2f, 0f, 0f), new Vector3(3f, 0f, 2f));
    });
}
