/*
 * Checks that picking by screen point finds the object drawn there. A world point on a primitive
 * is projected to the screen, and that pixel is handed back to ScreenRaycast, which must return
 * the same object. A corner pixel and a disabled collider must both give null.
 */
using Engine.Core;
using Engine.Physics;
using Engine.Platform;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class ScreenRaycastTests : RenderingTest
{
    [Theory]
    [InlineData(PrimitiveType.Cube, typeof(BoxCollider))]
    [InlineData(PrimitiveType.Sphere, typeof(SphereCollider))]
    [InlineData(PrimitiveType.Capsule, typeof(CapsuleCollider))]
    [InlineData(PrimitiveType.Cylinder, typeof(CapsuleCollider))]
    [InlineData(PrimitiveType.Plane, typeof(BoxCollider))]
    [InlineData(PrimitiveType.Quad, typeof(BoxCollider))]
    public void A_point_on_a_shape_on_screen_picks_that_shape(PrimitiveType type, Type collider)
    {
        var camera = MakeCamera("eye", new Vector3(0f, 2f, -4f), new Vector3(20f, 0f, 0f));
        // PickObject is given no camera, so the test's camera is tagged as the main one.
        camera.tag = Camera.MainCameraTag;
        var shape = PrimitiveFactory.CreatePrimitive(type);
        shape.transform.position = new Vector3(1f, 0f, 2f);
        if (type == PrimitiveType.Quad) shape.transform.position = new Vector3(1f, 0.5f, 2f);
        Assert.IsType(collider, shape.GetComponent<Collider>());
        Host.Step();

        // Aims 0.1 above the centre, except for the plane, which is flat and would be missed from
        // there.
        var onIt = camera.WorldToScreenPoint(shape.transform.position + new Vector3(0f, type == PrimitiveType.Plane ? 0f : 0.1f, 0f));
        Assert.Same(shape, ScreenRaycast.PickObject(new Vector2(onIt.X, onIt.Y)));
        Assert.Null(ScreenRaycast.PickObject(new Vector2(5f, Screen.height - 5f)));

        // The shape stays in place and only its collider goes, so a null shows that picking
        // depends on the collider.
        shape.GetComponent<Collider>()!.enabled = false;
        Host.Step();
        Assert.Null(ScreenRaycast.PickObject(new Vector2(onIt.X, onIt.Y)));
    }
}
