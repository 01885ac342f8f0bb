using System.Numerics;
using Engine.Core;

namespace Engine.Animation;

/// <summary>Spins its object about the vertical axis at <see cref="speed"/> degrees a second of game time.</summary>
public sealed class Rotator : Behaviour
{
    public float speed = 20f;

    public override void Update() => transform.Rotate(new Vector3(0f, speed * Time.deltaTime, 0f), Space.World);
}
