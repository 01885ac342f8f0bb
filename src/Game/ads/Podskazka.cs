using System.Globalization;
using Engine.Input;
using Engine.UI;
using Game.Core;
using Game.World;

namespace Game.Ads;

/// <summary>
/// The hint button (also key N): after a minute of play it offers a video that marks every useful item around;
/// before that it shows how long to wait. Each offer starts the minute again, watched or not.
/// </summary>
public class Podskazka : Behaviour
{
    public const float Interval = 60f;
    public const float WaitMessageSeconds = 3f;
    public const int WaitText = 144;
    public const int OfferText = 145;
    public const int RewardText = 146;

    public Text? _Time;
    public float _TimeLeft = Interval;
    public CanvasReward? _messageReward;

    // The whole seconds on the button (-1 = ready); the text is rebuilt only when they change.
    private int _shownSeconds = int.MinValue;

    public override void Start()
    {
        if (Velmora._Canvas.Alive()) transform.SetParent(Velmora._Canvas!.transform, false);
        ShowTime();
    }

    public override void Update()
    {
        if (Velmora._GamePause) return;
        _TimeLeft -= Time.deltaTime;
        ShowTime();
        if (Input.GetKeyUp(KeyCode.N)) _Click();
    }

    public void _Click()
    {
        if (_TimeLeft > 0f)
        {
            Velmora._Message(InterfaceText.Get(WaitText), WaitMessageSeconds, "");
            return;
        }
        RewardOffer.Table(2, " " + InterfaceText.Get(OfferText));
        _TimeLeft = Interval;
        _messageReward = RewardOffer.Window(_messageReward, this);
    }

    /// <summary>The seconds left as a whole number (halves to the even neighbour); -1 once the hint is ready.</summary>
    private static int WholeSeconds(float timeLeft) => timeLeft <= 0f ? -1 : (int)MathF.Round(timeLeft, MidpointRounding.ToEven);

    private static string SecondsText(int wholeSeconds) => wholeSeconds < 0 ? "" : wholeSeconds.ToString(CultureInfo.InvariantCulture);

    private void ShowTime()
    {
        var seconds = WholeSeconds(_TimeLeft);
        if (seconds == _shownSeconds || !_Time.Alive()) return;
        _shownSeconds = seconds;
        _Time!.text = SecondsText(seconds);
    }
}
