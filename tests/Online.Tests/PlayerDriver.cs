using Engine.Core;
using Engine.Input;
using Engine.Rendering;
using Engine.UI;
using Game.Core;
using Game.Player;
using Game.UI;

namespace Online.Tests;

/// <summary>
/// Plays the local player the way a person at the keyboard does: before each frame it moves the mouse and holds or
/// taps keys through the host's input source, working through a plan of steps one at a time. It reads the screen
/// (where the player stands and looks, which buttons are shown) but never writes into the game.
/// </summary>
public sealed class PlayerDriver(ScriptedInput input)
{
    /// <summary>Degrees the mouse turns the view in one frame at most: a brisk but human flick.</summary>
    public const float MaxTurnPerFrame = 12f;
    /// <summary>The view is this close to the wanted heading before he walks.</summary>
    public const float WalkCone = 25f;
    /// <summary>Frames a step may take before the driver gives up on it (two minutes of play).</summary>
    public const int StepBudget = 60 * 120;

    private readonly Queue<(string Name, Func<bool> Done)> _plan = new();
    private int _framesOnStep;

    /// <summary>The keys and mouse the driver presses, for a plan step that steers frame by frame.</summary>
    public ScriptedInput Input => input;

    public bool Idle => _plan.Count == 0;

    /// <summary>What the driver is doing now, for failure messages.</summary>
    public string Doing => _plan.TryPeek(out var step) ? step.Name : "nothing";

    /// <summary>Runs the current step for this frame; called before each frame.</summary>
    public void BeforeFrame()
    {
        if (!_plan.TryPeek(out var step)) return;
        if (++_framesOnStep > StepBudget)
        {
            _plan.Clear();
            input.ReleaseAll();
            throw new InvalidOperationException("the player could not finish: " + step.Name);
        }
        if (!step.Done()) return;
        _plan.Dequeue();
        _framesOnStep = 0;
    }

    /// <summary>Turns toward the point on the ground and holds W until he stands within <paramref name="within"/> of it.</summary>
    public void WalkTo(Vector3 target, float within = 0.5f) => Then($"walk to {target}", () =>
    {
        if (Velmora._FPSController is not { } player) return false;
        var to = target - player.transform.position;
        to.Y = 0f;
        if (to.Length() <= within)
        {
            input.Release(KeyCode.W);
            return true;
        }
        var error = TurnToward(player, to, pitchTo: 0f);
        if (MathF.Abs(error) < WalkCone) input.Press(KeyCode.W);
        else input.Release(KeyCode.W);
        return false;
    });

    /// <summary>Turns the view until the centre of the screen is on the point.</summary>
    public void Face(Vector3 point) => Then($"face {point}", () =>
    {
        if (Velmora._FPSController is not { _cameraR: { } eye } player) return false;
        var to = point - eye.position;
        var level = new Vector3(to.X, 0f, to.Z);
        var pitch = MathF.Atan2(to.Y, level.Length()) * 180f / MathF.PI;
        var error = TurnToward(player, level, pitch);
        return MathF.Abs(error) < 1f && MathF.Abs(Mathf.DeltaAngle(player.camRotationY, pitch)) < 1f
            && Vector3.Dot(eye.forward, Vector3.Normalize(to)) > 0.9995f;
    });

    /// <summary>Holds a key down for one frame and lets it go the next.</summary>
    public void Tap(KeyCode key)
    {
        Then($"tap {key}", () =>
        {
            input.Press(key);
            return true;
        });
        Then($"let go of {key}", () =>
        {
            input.Release(key);
            return true;
        });
    }

    /// <summary>
    /// Points the mouse at the element found on screen once it has stood still for a frame (a window just opened is
    /// still laying itself out), then presses and lets go of the left button on it.
    /// </summary>
    public void Click(string what, Func<RectTransform?> find)
    {
        Rect? seen = null;
        Then($"point at {what}", () =>
        {
            if (find() is not { } element || !element.gameObject.activeInHierarchy || Cursor.lockState != CursorLockMode.None) return false;
            var now = element.GetScreenRect();
            var settled = seen == now;
            seen = now;
            if (settled) input.MoveMouseTo(now.center);
            return settled;
        });
        Tap(KeyCode.Mouse0);
    }

    /// <summary>
    /// For <paramref name="seconds"/> of game time keeps the view on the nearest target on screen and holds the fire
    /// button while the aim is on it.
    /// </summary>
    public void Shoot(Func<Vector3?> nearestTarget, float seconds)
    {
        var until = float.NaN;
        Then($"shoot for {seconds} s", () =>
        {
            if (float.IsNaN(until)) until = Time.time + seconds;
            if (Time.time >= until || Velmora._FPSController is not { _cameraR: { } eye } player)
            {
                input.Release(KeyCode.Mouse0);
                return Time.time >= until;
            }
            if (nearestTarget() is not { } target)
            {
                input.Release(KeyCode.Mouse0);
                return false;
            }
            var to = target - eye.position;
            var level = new Vector3(to.X, 0f, to.Z);
            var error = TurnToward(player, level, MathF.Atan2(to.Y, level.Length()) * 180f / MathF.PI);
            var onIt = MathF.Abs(error) < 2f && Vector3.Dot(eye.forward, Vector3.Normalize(to)) > 0.999f;
            if (onIt) input.Press(KeyCode.Mouse0);
            else input.Release(KeyCode.Mouse0);
            return false;
        });
    }

    /// <summary>Opens the backpack (Q), clicks the item's cell and then the use button, which closes it.</summary>
    public void UseFromBackpack(string item)
    {
        OpenBackpackAt(item);
        Click("the use button", () => BackPack.instance?._ButtonSelect?.GetComponent<RectTransform>());
    }

    /// <summary>
    /// Opens the backpack (Q), clicks the item's cell, raises the count to drop with the plus button and clicks the
    /// throw button, which leaves the bag at his feet and closes the panel.
    /// </summary>
    public void DropFromBackpack(string item, int count)
    {
        OpenBackpackAt(item);
        for (var more = 1; more < count; more++) Click("the plus button", () => BackpackButton("+"));
        Click("the throw button", () => BackPack.instance?._ButtonDrop?.GetComponent<RectTransform>());
    }

    /// <summary>Opens the chat window (T), types the line into its field and sends it with Return.</summary>
    public void Chat(string line)
    {
        Tap(KeyCode.T);
        WaitFor("the chat field to take the keyboard", () => CanvasDialogsHistory.instance?.inputField?.isFocused == true);
        Then($"type \"{line}\"", () =>
        {
            input.Type(line);
            return true;
        });
        Tap(KeyCode.Return);
        WaitFor("the chat window to close", () => CanvasDialogsHistory.instance is null);
    }

    private static RectTransform? BackpackButton(string caption) => BackPack.instance?.GetComponentsInChildren<Button>()
        .FirstOrDefault(b => b.GetComponentInChildren<Text>()?.text == caption)?.GetComponent<RectTransform>();

    private void OpenBackpackAt(string item)
    {
        Tap(KeyCode.Q);
        Click(item + " in the backpack", () => EngineObject.FindObjectsOfType<ItemBackPack>()
            .FirstOrDefault(cell => cell._Object?._Name == item)?.GetComponent<RectTransform>());
    }

    /// <summary>Lets go of everything and stands for <paramref name="seconds"/> of game time.</summary>
    public void Stand(float seconds)
    {
        var until = float.NaN;
        Then($"stand {seconds} s", () =>
        {
            input.ReleaseAll();
            if (float.IsNaN(until)) until = Time.time + seconds;
            return Time.time >= until;
        });
    }

    /// <summary>Waits until something shows on screen, doing nothing meanwhile.</summary>
    public void WaitFor(string what, Func<bool> shown) => Then("wait for " + what, shown);

    private void Then(string name, Func<bool> done) => _plan.Enqueue((name, done));

    /// <summary>Moves the mouse to turn the view toward the heading of <paramref name="level"/> and the pitch; returns the heading left to turn.</summary>
    private float TurnToward(FPSController player, Vector3 level, float pitchTo)
    {
        var heading = MathF.Atan2(level.X, level.Z) * 180f / MathF.PI;
        var yaw = Mathf.DeltaAngle(player.bodyRotationX, heading);
        var pitch = Mathf.DeltaAngle(player.camRotationY, pitchTo);
        var degreesPerPixel = Engine.Input.Input.MouseAxisScale * Velmora._Setup_Sensitivity * 3f;
        var turn = new Vector2(Math.Clamp(yaw, -MaxTurnPerFrame, MaxTurnPerFrame), Math.Clamp(pitch, -MaxTurnPerFrame, MaxTurnPerFrame));
        if (turn != Vector2.Zero) input.MoveMouseBy(turn / degreesPerPixel);
        return yaw;
    }
}
