/*
 * Registers the effects the levels use: synthesised sounds, the smoke of a burst tyre, the info
 * marker and the view shown after a death. Each is registered under a constant owned by the class
 * that uses it or by LevelTemplates, so the key is shared rather than typed twice. Sounds are
 * described by a SoundShape, while the visual effects are templates built from primitive shapes.
 * Register only stores these definitions; DeathView is passed on as the builder of its template.
 */
using Engine.Audio;
using Engine.Physics;
using Engine.Rendering;
using Game.Core;
using Game.Levels;

namespace Content.Levels;

/// <summary>The levels' sounds, the burst-tyre smoke, the info marker and the death view.</summary>
public static class LevelEffects
{
    private static readonly Material Marker = Palette.Make("InfoMarker", 1f, 0.85f, 0.1f);
    private static readonly Material Bone = Palette.Make("DeadBody", 0.55f, 0.5f, 0.45f);

    public static void Register()
    {
        // The noise sounds, this hit and the bot's shot, take a seed and no frequency; the clicks
        // and the coin are tones and set a frequency instead.
        EffectContent.RegisterSound(BreakableObstacle.HitSound, new SoundShape { Waveform = Waveform.Noise, Length = 0.2f, Attack = 0.005f, Decay = 0.15f, Sustain = 0.1f, Release = 0.05f, Volume = 0.8f, Seed = 3 });
        EffectContent.RegisterSound(LevelTemplates.ClickSound, new SoundShape { Waveform = Waveform.Square, Frequency = 900f, Length = 0.05f, Attack = 0.002f, Decay = 0.03f, Sustain = 0.2f, Release = 0.01f, Volume = 0.4f });
        // Interface clicks have no place in the world, so this one sound is registered as
        // non-spatial.
        EffectContent.RegisterSound(LevelTemplates.UiClickSound, new SoundShape { Waveform = Waveform.Square, Frequency = 1200f, Length = 0.04f, Attack = 0.002f, Decay = 0.02f, Sustain = 0.2f, Release = 0.01f, Volume = 0.4f }, spatial: false);
        EffectContent.RegisterSound(LevelTemplates.CoinSound, new SoundShape { Waveform = Waveform.Sine, Frequency = 1400f, Length = 0.25f, Attack = 0.005f, Decay = 0.1f, Sustain = 0.3f, Release = 0.1f, Volume = 0.6f });
        EffectContent.RegisterSound(BotHunterLevel.ShotSound, new SoundShape { Waveform = Waveform.Noise, Length = 0.25f, Attack = 0.002f, Decay = 0.15f, Sustain = 0.1f, Release = 0.08f, Volume = 0.9f, Seed = 11 });
        EffectContent.RegisterIfMissing(DnCarWheelExplode.SmokeTemplate, root =>
        {
            Shapes.Visual(root, "Puff", PrimitiveType.Sphere, Vector3.Zero, new Vector3(0.8f, 0.6f, 0.8f), Palette.Smoke);
            // Gives each puff a lifetime of two seconds, so repeated bursts don't pile up smoke
            // objects.
            root.AddComponent<RemoveAfter>().seconds = 2f;
        });
        EffectContent.RegisterIfMissing(LevelTemplates.InfoMarker, root =>
        {
            // Together an exclamation mark: the bar spans heights 0.1 to 0.6 and the dot -0.125 to
            // 0.025, leaving a small gap between them.
            Shapes.Visual(root, "Bar", PrimitiveType.Cube, new Vector3(0f, 0.35f, 0f), new Vector3(0.15f, 0.5f, 0.15f), Marker);
            Shapes.Visual(root, "Dot", PrimitiveType.Cube, new Vector3(0f, -0.05f, 0f), new Vector3(0.15f, 0.15f, 0.15f), Marker);
            root.AddComponent<DestroyObject>();
        });
        Resources.RegisterTemplate(DarkPromoKill.Template, DeathView);
    }

    /// <summary>The killed player's body lying on the ground, and a camera at its head looking along it.</summary>
    private static void DeathView(GameObject root)
    {
        var view = root.AddComponent<DarkPromoKill>();
        var body = new GameObject("DeadBody");
        // False keeps the local position and rotation, so the body lies at the root's origin and
        // turns with it.
        body.transform.SetParent(root.transform, false);
        // The body extends backwards from the head along negative Z: the torso covers -0.15 to
        // -1.05 and the legs -1.0 to -1.8, overlapping slightly so no gap shows.
        Shapes.Visual(body, "Torso", PrimitiveType.Cube, new Vector3(0f, 0.15f, -0.6f), new Vector3(0.5f, 0.25f, 0.9f), Bone);
        Shapes.Visual(body, "Legs", PrimitiveType.Cube, new Vector3(0f, 0.12f, -1.4f), new Vector3(0.4f, 0.2f, 0.8f), Palette.BotCloth);
        var head = new GameObject("DeadHead");
        // A child of the body, so the camera and the listener move along if the body is moved.
        head.transform.SetParent(body.transform, false);
        head.transform.localPosition = new Vector3(0f, 0.35f, 0f);
        var camera = head.AddComponent<Camera>();
        // Higher than the level 1 intro cameras, which use 5.
        camera.depth = 10f;
        head.AddComponent<AudioListener>();
        view._DeadBody = body;
        // Takes the Camera component, not the head object, whereas _DeadBody takes the whole body.
        view._DeadHead = camera;
    }
}
