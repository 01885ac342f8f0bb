/*
 * Holds the last reported target and closes in on it frame by frame. MoveTo only stores the target
 * and raises both flags; Update does the moving through RemoteGlide and lowers each flag on
 * arrival, so a player standing still costs almost nothing.
 */
namespace Game.Online;

/// <summary>Moves and turns a remote player toward the position and heading its client last reported.</summary>
public class SmoothMovement : Behaviour
{
    private const float ArrivedDistance = 0.00001f;
    private const float ArrivedDegrees = 0.1f;

    public float maxSpeed = RemoteGlide.Standard.MaxSpeed;
    public float minSpeed = RemoteGlide.Standard.MinSpeed;
    public float slowDownDistance = RemoteGlide.Standard.SlowDownDistance;
    public float distanceThreshold = RemoteGlide.Standard.DistanceThreshold;
    public Vector3 targetPosition;
    public float targetRotationY;
    public bool isMoving;
    public bool isRotating;

    public void MoveTo(Vector3 newPosition, float newRotation)
    {
        targetPosition = newPosition;
        targetRotationY = newRotation;
        isMoving = true;
        isRotating = true;
    }

    public override void Update()
    {
        // Built anew each frame from the public fields, so a changed speed or distance counts from
        // the next frame.
        var glide = new RemoteGlide(maxSpeed, minSpeed, slowDownDistance, distanceThreshold);
        if (isMoving)
        {
            transform.position = glide.Step(transform.position, targetPosition, Time.deltaTime, out var jumped);
            if (jumped)
            {
                isMoving = false;
                isRotating = false;
                return;
            }
            // Movement and turning finish independently; either may go on after the other has
            // stopped.
            if (Vector3.Distance(transform.position, targetPosition) < ArrivedDistance) isMoving = false;
        }
        if (!isRotating) return;
        transform.rotation = glide.Turn(transform.rotation, targetRotationY, Time.deltaTime);
        var target = Quat.Euler(0f, targetRotationY, 0f);
        // Below 0.1 degrees the heading snaps to the target: 3 degrees left keeps turning, 0.05 is
        // set exactly.
        if (Quat.Angle(transform.rotation, target) >= ArrivedDegrees) return;
        transform.rotation = target;
        isRotating = false;
    }
}
