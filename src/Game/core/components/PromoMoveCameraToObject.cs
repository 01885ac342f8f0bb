namespace Game.Core;

/// <summary>
/// The camera glide of the promotional scenes: it keeps speeding up while far from its destination and eases down
/// to <see cref="baseSpeed"/> over the last <see cref="decelerationDistance"/>.
/// </summary>
public class PromoMoveCameraToObject : Behaviour
{
    public GameObject? destination;
    public float baseSpeed = 1.5f;
    public float peakSpeed = 4f;
    public float decelerationDistance = 1f;
    public float accelerationRate = 0.03f;
    public float currentSpeed;

    public override void Update()
    {
        if (!destination.Alive()) return;
        var target = destination!.transform.position;
        var distance = Vec3.Distance(transform.position, target);
        if (distance > decelerationDistance)
        {
            Step(target, peakSpeed);
            peakSpeed += accelerationRate * Time.deltaTime;
            return;
        }
        // A zero easing distance would divide 0 by 0; at the destination the glide simply rests.
        var nearness = decelerationDistance > 0f ? Mathf.Clamp(distance / decelerationDistance, 0f, 1f) : 0f;
        currentSpeed = baseSpeed + nearness * (peakSpeed - baseSpeed);
        Step(target, currentSpeed);
    }

    private void Step(Vector3 target, float speed) =>
        transform.position = Vec3.MoveTowards(transform.position, target, speed * Time.deltaTime);
}
