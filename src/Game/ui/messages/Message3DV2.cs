using System.Text;
using Engine.Rendering;
using Game.Core;

namespace Game.UI;

/// <summary>
/// A line a bot says, floating over it: turns to be read from its turn target (the player's camera unless the creator
/// names one), shrinks and wraps itself while it is too deep, and leaves after <see cref="_TimerDestroy"/> seconds.
/// </summary>
public class Message3DV2 : Behaviour
{
    public TextMesh? _TextMesh;
    public float _TimerDestroy = 5f;
    /// <summary>The object the text turns toward; the creator sets it, else the player's camera is taken.</summary>
    public GameObject? _turnTarget;
    public string _text = "";
    /// <summary>How far the text has been shrunk to fit (0 when created).</summary>
    public int _step;
    public MeshRenderer? _MeshRenderer;

    /// <summary>Deeper than this (world units) the text takes the next, smaller fitting step.</summary>
    private const float MaxDepth = 2f;
    private const float TurnRadiansPerSecond = 10f;

    public override void Start()
    {
        if (!_TextMesh.Alive()) return;
        _MeshRenderer = _TextMesh!.GetComponent<MeshRenderer>();
        _TextMesh.text = _text;
    }

    public override void Update()
    {
        if (!_turnTarget.Alive())
        {
            var player = Velmora._FPSController;
            if (player.Alive())
            {
                _turnTarget = PlayerCamera(player!.gameObject);
                return;
            }
            // A target that was set and is gone, with no player to turn to instead: the text could never turn or
            // count down again. Without any target yet it waits for the player.
            if (_turnTarget is not null) Remove();
            return;
        }

        _ChangeLenVoid();
        WorldLabel.TurnToward(transform, _turnTarget!.transform.position, TurnRadiansPerSecond * Time.deltaTime);
        _TimerDestroy -= Time.deltaTime;
        if (_TimerDestroy <= 0f) Remove();
    }

    /// <summary>One fitting step when the text is too deep: smaller sizes, then the line wrapped into two or three lines.</summary>
    public void _ChangeLenVoid()
    {
        if (!_TextMesh.Alive()) return;
        var bounds = _MeshRenderer.Alive() ? _MeshRenderer!.bounds : _TextMesh!.bounds;
        if (bounds.size.Z <= MaxDepth) return;
        _step++;
        // Every step wraps the line as it was given, never an already wrapped one.
        switch (_step)
        {
            case 1:
                _TextMesh!.fontSize = 22;
                break;
            case 2:
                _TextMesh!.fontSize = 18;
                _TextMesh.text = ReplaceSpacesWithNewlines(_text, 2);
                break;
            case 3:
                _TextMesh!.fontSize = 14;
                _TextMesh.text = ReplaceSpacesWithNewlines(_text, 3);
                break;
            case 4:
                _TextMesh!.fontSize = 11;
                _TextMesh.text = ReplaceSpacesWithNewlines(_text, 3);
                break;
        }
    }

    /// <summary>
    /// Word wrap into <paramref name="numNewlines"/> lines of equal word counts (the last may be shorter); every word
    /// is followed by a space or a line break. A single word is split in half instead. A count of 0 or less breaks nothing.
    /// </summary>
    public static string ReplaceSpacesWithNewlines(string input, int numNewlines)
    {
        input ??= "";
        var pieces = input.Split(' ');
        if (pieces.Length < 2)
        {
            var half = input.Length / 2;
            return input[..half] + "\n" + input[half..];
        }
        var perLine = numNewlines > 0 ? (int)Math.Ceiling((double)pieces.Length / numNewlines) : int.MaxValue;
        var wrapped = new StringBuilder(input.Length + 1);
        for (var i = 1; i <= pieces.Length; i++)
        {
            wrapped.Append(pieces[i - 1]);
            wrapped.Append(i % perLine == 0 && i != pieces.Length ? '\n' : ' ');
        }
        return wrapped.ToString();
    }

    // The controller's own camera object is looked up under it: the view sits in the player's tree.
    private static GameObject PlayerCamera(GameObject player) =>
        player.GetComponentInChildren<Camera>()?.gameObject ?? player;

    private void Remove()
    {
        gameObject.SetActive(false);
        Destroy(gameObject);
    }
}
