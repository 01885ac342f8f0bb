/*
 * Checks the motion that ProceduralPose derives from an animator's state name and time, first as a
 * bare matrix and then as it reaches the draw list. The first two tests call Offset directly with
 * hand-made poses. The last one runs a real Animator through the host and collects a view before
 * and after the fall.
 */
using Engine.Animation;
using Engine.Core;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class ProceduralPoseTests : RenderingTest
{
    // Where the model's origin and its forward axis end up under the pose.
    public static TheoryData<string, float, Vector3, Vector3> Motions => new()
    {
        { "Idle", 0.3f, Vector3.Zero, Vector3.UnitZ },
        { "Walk", 0.25f, new(0f, ProceduralPose.BobHeight, 0f), Vector3.UnitZ },
        { "walking", 0.5f, Vector3.Zero, Vector3.UnitZ },
        { "Attack", 0.5f, new(0f, 0f, ProceduralPose.LungeDistance), Vector3.Transform(Vector3.UnitZ, Quat.Euler(ProceduralPose.LungeDegrees, 0f, 0f)) },
        { "Attack", 1f, Vector3.Zero, Vector3.UnitZ },
        { "Death", 0f, Vector3.Zero, Vector3.UnitZ },
        { "Death", 1f, Vector3.Zero, -Vector3.UnitY },
    };

    /// <summary>
    /// The cases pin the shape of each motion: a walk is at its highest at 0.25 and level at 0.5,
    /// an attack peaks halfway and is back by 1, and a death ends with forward pointing down.
    /// "walking" shows that the name need not match "Walk" exactly.
    /// </summary>
    [Theory]
    [MemberData(nameof(Motions))]
    public void A_state_name_picks_the_motion(string state, float time, Vector3 origin, Vector3 forward)
    {
        var offset = ProceduralPose.Offset(new AnimatorPose(state, time, null, 0f, 1f));
        // Transforming zero leaves only the translation, while TransformNormal on the next line
        // leaves only the rotation, so the two are checked apart.
        Near(origin, Vector3.Transform(Vector3.Zero, offset));
        Near(forward, Vector3.TransformNormal(Vector3.UnitZ, offset));
    }

    [Fact]
    public void A_cross_fade_blends_the_two_motions_by_weight()
    {
        var offset = ProceduralPose.Offset(new AnimatorPose("Attack", 0.5f, "Idle", 0.8f, 0.25f));
        // The weight of 0.25 belongs to "Attack", the first state. Idle does not move the model,
        // so a quarter of the full lunge remains.
        Near(new Vector3(0f, 0f, ProceduralPose.LungeDistance * 0.25f), offset.Translation);
    }

    [Fact]
    public void A_dying_model_is_drawn_fallen_with_all_its_parts()
    {
        var camera = MakeCamera("eye", new Vector3(0f, 1f, -6f), Vector3.Zero);
        var model = new GameObject("model");
        model.transform.position = new Vector3(0f, 0f, 2f);
        // A quarter turn about Y points the model's forward axis along +X, so a fall in the wrong
        // space would land along Z and be noticed.
        model.transform.eulerAngles = new Vector3(0f, 90f, 0f);
        var head = PrimitiveFactory.CreatePrimitive(PrimitiveType.Sphere);
        head.transform.SetParent(model.transform, false);
        head.transform.localPosition = new Vector3(0f, 2f, 0f);
        var controller = new AnimatorController("body");
        controller.AddState("Idle", 1f);
        controller.AddState("Death", 1f, loop: false);
        var animator = model.AddComponent<Animator>();
        animator.runtimeAnimatorController = controller;
        Host.Step();

        var view = new RenderView();
        RenderQueue.Collect(camera, view);
        Near(new Vector3(0f, 2f, 2f), view.Meshes[0].LocalToWorld.Translation);

        animator.Play("Death");
        // 1.2 seconds outlasts the one-second state, and since it does not loop the model stays in
        // its final pose.
        Host.RunFor(1.2f);
        RenderQueue.Collect(camera, view);
        // Facing +X, the model falls forward: its head, 2 units up, lands 2 units along +X on the ground.
        Near(new Vector3(2f, 0f, 2f), view.Meshes[0].LocalToWorld.Translation);
        // The pose goes into the drawn matrix only. The transform keeps its standing value, so
        // code that reads it does not see the fall.
        Near(new Vector3(0f, 2f, 0f), head.transform.localPosition);
    }
}
