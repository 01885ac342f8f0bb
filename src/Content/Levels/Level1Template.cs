/*
 * Builds the level 1 template: a van with tyres that can burst, a strip of road spikes ahead of
 * it, and a jeep to take tyres from. Vehicles builds each body and returns its four wheels, whose
 * good and bad versions are then handed to the van's and the jeep's level components. Burst
 * triggers go on the van's wheel hubs only, and the strip has a trigger of its own. The intro
 * comes last, taking the van, a start point and two cameras.
 */
using Engine.Physics;
using Engine.Rendering;
using Game.Levels;

namespace Content.Levels;

/// <summary>Level 1: the van's tyres burst on road spikes; a jeep off the road still has four good ones.</summary>
public static class Level1Template
{
    public const string Path = "__RizaDazaduzezed/Levels/1/1";
    public const int JeepId = 11;
    public static readonly Vector3 Start = new(2f, 0f, 0f);
    public static readonly Vector3 VanAt = new(-1.2f, 0f, 7f);
    public static readonly Vector3 JeepAt = new(8f, 0f, 12f);
    /// <summary>
    /// Shares the van's x and lies 5 units further north, so the strip is straight ahead of where
    /// the van stands.
    /// </summary>
    public static readonly Vector3 SpikesAt = new(-1.2f, 0f, 12f);

    public static void Register() => Resources.RegisterTemplate(Path, root =>
    {
        root.AddComponent<LevelAtmosphere>();
        var vanObject = LevelParts.Child(root, "Van", VanAt);
        // The array is zero-based while the component's fields count from 1: vanWheels[0] fills
        // _Wheel1 and vanWheels[3] fills _Wheel4. The jeep follows the same mapping, so at least
        // four wheels must come back in a fixed order.
        var vanWheels = Vehicles.Van(vanObject);
        var van = LevelParts.Id(vanObject.AddComponent<DnVanLevel1>(), LevelWin.GoalId);
        (van._Wheel1_Norm, van._Wheel1_Bad, van._Wheel2_Norm, van._Wheel2_Bad, van._Wheel3_Norm, van._Wheel3_Bad, van._Wheel4_Norm, van._Wheel4_Bad) =
            (vanWheels[0].Norm, vanWheels[0].Bad, vanWheels[1].Norm, vanWheels[1].Bad, vanWheels[2].Norm, vanWheels[2].Bad, vanWheels[3].Norm, vanWheels[3].Bad);
        LevelParts.Label(vanObject, "Van: fit 4 tyres", new Vector3(0f, 3.4f, 0f));
        foreach (var wheel in vanWheels) Burstable(wheel.Hub);

        var jeepObject = LevelParts.Child(root, "Jeep", JeepAt);
        jeepObject.transform.localRotation = Quat.Euler(0f, -30f, 0f);
        var jeepWheels = Vehicles.Jeep(jeepObject);
        var jeep = LevelParts.Id(jeepObject.AddComponent<DnJeepLevel1>(), JeepId);
        (jeep._Wheel1_Norm, jeep._Wheel1_Bad, jeep._Wheel2_Norm, jeep._Wheel2_Bad, jeep._Wheel3_Norm, jeep._Wheel3_Bad, jeep._Wheel4_Norm, jeep._Wheel4_Bad) =
            (jeepWheels[0].Norm, jeepWheels[0].Bad, jeepWheels[1].Norm, jeepWheels[1].Bad, jeepWheels[2].Norm, jeepWheels[2].Bad, jeepWheels[3].Norm, jeepWheels[3].Bad);
        LevelParts.Label(jeepObject, "Jeep: take a tyre", new Vector3(0f, 2.6f, 0f));

        Spikes(root);
        var intro = LevelParts.Child(root, "Intro", Vector3.Zero).AddComponent<DnPromoLevel1>();
        intro._Car = vanObject;
        intro._PointSpawn = LevelParts.Child(root, "Start", Start);
        intro._Camera0 = IntroCamera(intro.gameObject, "IntroCamera0", new Vector3(6f, 3f, 4f), new Vector3(15f, -40f, 0f));
        intro._Camera1 = IntroCamera(intro.gameObject, "IntroCamera1", new Vector3(12f, 3f, 18f), new Vector3(15f, 200f, 0f));
    });

    /// <summary>A camera of the intro, under the director so that it goes when the intro ends.</summary>
    private static Camera IntroCamera(GameObject root, string name, Vector3 at, Vector3 euler)
    {
        var go = LevelParts.Child(root, name, at);
        go.transform.localRotation = Quat.Euler(euler);
        var camera = go.AddComponent<Camera>();
        // Set above zero and below the death view camera's depth of 10.
        camera.depth = 5f;
        return camera;
    }

    /// <summary>
    /// Adds the trigger to the hub, the parent object, not to the good or bad wheel, so it doesn't
    /// depend on which of the two is showing.
    /// </summary>
    private static void Burstable(GameObject hub)
    {
        var trigger = hub.AddComponent<SphereCollider>();
        trigger.isTrigger = true;
        trigger.radius = 0.5f;
        hub.AddComponent<DnCarWheelExplode>();
    }

    private static void Spikes(GameObject root)
    {
        var strip = LevelParts.Child(root, "RoadSpikes", SpikesAt);
        LevelParts.Box(strip, "Strip", new Vector3(0f, 0.03f, 0f), new Vector3(5f, 0.05f, 0.3f), Palette.Metal);
        // Places 12 spikes, from -2.3 to 2.1; the next step, 2.5, passes the limit. All stay
        // within the strip, which reaches 2.5 each way.
        for (var x = -2.3f; x <= 2.3f; x += 0.4f)
            Shapes.Visual(strip, "Spike", PrimitiveType.Cube, new Vector3(x, 0.12f, 0f), new Vector3(0.06f, 0.18f, 0.06f), Palette.Metal, new Vector3(0f, 45f, 20f));
        var trigger = strip.AddComponent<BoxCollider>();
        trigger.isTrigger = true;
        // Covers the full 5-unit width of the strip and is slightly deeper than its 0.3, centred
        // on the ground, so it reaches 0.15 up.
        trigger.size = new Vector3(5f, 0.3f, 0.4f);
        strip.AddComponent<DnSpike>();
    }
}
