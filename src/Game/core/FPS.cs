using Engine.Platform;
using Engine.UI;

namespace Game.Core;

/// <summary>Shows how many frames were drawn in the last full second.</summary>
public class FPS : Behaviour
{
    public const int TargetFrameRate = 160;

    public Text? fpsText;
    /// <summary>Frames counted in the last full second.</summary>
    public int _Updates;
    /// <summary>Frames counted so far in the running second.</summary>
    public int _UpdatesCols;
    /// <summary>Seconds gathered so far in the running second.</summary>
    public float _TimeUpd;

    public override void Start()
    {
        Application.targetFrameRate = TargetFrameRate;
        QualitySettings.vSyncCount = 0;
    }

    public override void Update()
    {
        _UpdatesCols++;
        _TimeUpd += Time.deltaTime;
        if (_TimeUpd > 1f)
        {
            _Updates = _UpdatesCols;
            _UpdatesCols = 0;
            _TimeUpd = 0f;
        }
        Game.UI.StatusCounterText.Show(_Updates, fpsText);
    }
}
