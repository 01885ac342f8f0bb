namespace Game.Core;

/// <summary>
/// The recoil tilt of the shoot camera: after a shot it swings back and forth about its x and z axes, one degree
/// less with every swing, until the angle is spent.
/// </summary>
public class CameraShakeTilt : Behaviour
{
    public float tiltAngle = 30f;
    /// <summary>Seconds of one swing.</summary>
    public float tiltTime = 0.04f;
    /// <summary>Side of the next swing: 1 or -1.</summary>
    public int Coeff = 1;
    public Quaternion targetRotation = Quaternion.Identity;
    public float timeElapsed;
    public bool isShake;

    /// <summary>Starts a shake; a shot during a running shake only resets the angle.</summary>
    public void TriggerShake(float _tiltAngle, float _tiltTime)
    {
        tiltAngle = _tiltAngle;
        if (isShake) return;
        tiltTime = _tiltTime;
        isShake = true;
        timeElapsed = 0f;
        targetRotation = Tilt(tiltAngle * Coeff);
    }

    public override void Update()
    {
        if (!isShake) return;
        if (timeElapsed < tiltTime)
        {
            transform.localRotation = Quaternion.Slerp(transform.localRotation, targetRotation, timeElapsed / tiltTime);
            timeElapsed += Time.deltaTime;
            return;
        }
        timeElapsed = 0f;
        Coeff = Coeff < 0 ? 1 : -1;
        tiltAngle -= 1f;
        if (tiltAngle < 0f)
        {
            tiltAngle = 0f;
            isShake = false;
        }
        targetRotation = Tilt(tiltAngle * Coeff);
    }

    private static Quaternion Tilt(float degrees) => Quat.Euler(degrees, 0f, degrees);
}
