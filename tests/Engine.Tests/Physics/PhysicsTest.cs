using Engine.Core;
using Engine.Physics;
using Engine.Tests.Core;

namespace Engine.Tests.Physics;

/// <summary>A fresh engine stepping exactly one fixed step per frame, with builders for the usual colliders.</summary>
public abstract class PhysicsTest : EngineTest
{
    protected const float Frame = 0.02f;

    protected PhysicsTest() => Host.FrameTime = Frame;

    protected static BoxCollider Box(string name, Vector3 position, Vector3 size, Quaternion? rotation = null, int layer = 0)
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.SetPositionAndRotation(position, rotation ?? Quaternion.Identity);
        var box = go.AddComponent<BoxCollider>();
        box.size = size;
        return box;
    }

    /// <summary>A box whose top face is at <paramref name="top"/>, spanning x and z from min to max.</summary>
    protected static BoxCollider Slab(string name, float minX, float maxX, float minZ, float maxZ, float top, float thickness = 1f) =>
        Box(name, new Vector3((minX + maxX) / 2f, top - thickness / 2f, (minZ + maxZ) / 2f), new Vector3(maxX - minX, thickness, maxZ - minZ));

    protected static SphereCollider Sphere(string name, Vector3 position, float radius)
    {
        var go = new GameObject(name);
        go.transform.position = position;
        var sphere = go.AddComponent<SphereCollider>();
        sphere.radius = radius;
        return sphere;
    }

    protected static CapsuleCollider Capsule(string name, Vector3 position, float radius, float height)
    {
        var go = new GameObject(name);
        go.transform.position = position;
        var capsule = go.AddComponent<CapsuleCollider>();
        capsule.radius = radius;
        capsule.height = height;
        return capsule;
    }

    /// <summary>A controller shaped like the game's standing player: radius 0.4, height 1.6, centre 0.9 above the origin.</summary>
    protected static CharacterController Player(Vector3 position, float stepOffset = 0.45f)
    {
        var go = new GameObject("player") { tag = "Player" };
        go.transform.position = position;
        var controller = go.AddComponent<CharacterController>();
        controller.radius = 0.4f;
        controller.height = 1.6f;
        controller.center = new Vector3(0f, 0.9f, 0f);
        controller.stepOffset = stepOffset;
        return controller;
    }

    /// <summary>Moves the controller every frame for <paramref name="seconds"/>, with gravity piling up while airborne.</summary>
    protected void Walk(CharacterController controller, Vector3 horizontalVelocity, float seconds)
    {
        var fall = 0f;
        for (var t = 0f; t < seconds - 1e-4f; t += Frame)
        {
            fall = controller.isGrounded ? -2f : fall - 9.81f * Frame;
            controller.Move((horizontalVelocity + new Vector3(0f, fall, 0f)) * Frame);
            Host.Step();
        }
    }
}
