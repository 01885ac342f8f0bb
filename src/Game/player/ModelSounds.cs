using System.Globalization;
using Game.Core;

namespace Game.Player;

/// <summary>
/// The sounds of a walking model, played by its animation events: a footfall that sounds like the floor the detector
/// last found under it (four variants in turn), a punch and the model's own attack sound.
/// </summary>
public class ModelSounds : Behaviour
{
    public const string GrassSteps = "Sounds/Standart/Steps/Grass/step";
    public const float HearingDistance = 30f;
    public const int Variants = 4;

    /// <summary>Floor object names that do not sound like grass, and the step folder each one plays.</summary>
    public static readonly IReadOnlyDictionary<string, string> FloorSteps = new Dictionary<string, string>
    {
        ["Wood"] = "Sounds/Standart/Steps/Cement/step",
        ["WoodHome"] = "Sounds/Standart/Steps/WoodHome/step",
        ["Water"] = "Sounds/Standart/Steps/Water/step",
    };

    public string _NameFloor = "";
    public string _SoundAttack = "";
    public bool checkDistanceToPlayer;
    public int _nextStep;

    public override void Start()
    {
        DetectModelsSteps.instance?.modelsSounds.Add(this);
        _nextStep = Rng.Range(0, Variants);
    }

    // Every step's path, made once: steps come several times a second for every walking model.
    private static readonly Dictionary<string, string[]> StepPaths = FloorSteps.Values.Append(GrassSteps).Distinct()
        .ToDictionary(prefix => prefix, prefix => Enumerable.Range(0, Variants).Select(v => prefix + v.ToString(CultureInfo.InvariantCulture)).ToArray());

    /// <summary>The step folder for a floor name; every floor not listed sounds like grass.</summary>
    public static string StepPrefix(string floorName) => FloorSteps.GetValueOrDefault(floorName, GrassSteps);

    public void _Step()
    {
        if (Velmora._openedWindows.Count > 0) return;
        if (checkDistanceToPlayer && !NearPlayer()) return;
        _nextStep = (_nextStep + 1) % Variants;
        PrefabS._LoadAsync(StepPaths[StepPrefix(_NameFloor)][_nextStep], transform.position, Quaternion.Identity);
    }

    public void _Kick() => PlaceHere(FPSController.PunchSound);

    public void _KickValue()
    {
        if (_SoundAttack != "") PlaceHere(_SoundAttack);
    }

    private bool NearPlayer()
    {
        var player = Velmora._FPSController;
        return player.Alive() && Vec3.Distance(transform.position, player!.transform.position) <= HearingDistance;
    }

    private void PlaceHere(string path)
    {
        var template = PrefabS._Load(path);
        if (template is not null) Instantiate(template, transform.position, Quaternion.Identity);
    }

    public override void OnDestroy() => DetectModelsSteps.instance?.modelsSounds.Remove(this);
}
