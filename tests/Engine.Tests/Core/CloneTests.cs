/*
 * Checks that Instantiate on a tree assembled in code gives a separate live tree whose component
 * fields carry over, by copying a root and comparing its Pointer with the copy's.
 */
using Engine.Core;

namespace Engine.Tests.Core;

public class CloneTests : EngineTest
{
    private sealed class Pointer : Behaviour
    {
        public GameObject? target;
        public Transform? outside;
        public int count;
    }

    [Fact]
    public void Cloning_a_code_built_tree_copies_fields_and_points_inner_references_at_the_copy()
    {
        var outsider = new GameObject("outsider");
        var root = new GameObject("root");
        var child = new GameObject("child");
        child.transform.SetParent(root.transform, false);
        child.transform.localPosition = new Vector3(1, 2, 3);
        var pointer = root.AddComponent<Pointer>();
        pointer.target = child;
        pointer.outside = outsider.transform;
        pointer.count = 4;

        var copy = EngineObject.Instantiate(root);
        var copied = copy.GetComponent<Pointer>()!;

        Assert.NotSame(pointer, copied);
        Assert.Equal(4, copied.count);
        // The copied field has to lead to the child under the copy, so the expected object is
        // looked up through the copy's own transform.
        Assert.Same(copy.transform.Find("child")!.gameObject, copied.target);
        // outsider is not below root, so it has no counterpart in the copy and the reference stays
        // shared.
        Assert.Same(outsider.transform, copied.outside);
        Assert.Equal(new Vector3(1, 2, 3), copy.transform.Find("child")!.localPosition);
        Assert.True(copy.Alive());
        Assert.False(copy.isDetached);
    }
}
