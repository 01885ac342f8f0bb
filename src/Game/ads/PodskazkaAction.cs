/*
 * Does all its work once, in Start: it walks the scene's Objects, skips the excluded names, hangs
 * a marker on each remaining item and destroys its own object. The markers belong to the items, so
 * they outlast it.
 */
using Engine.Rendering;
using Game.Core;
using Game.World;

namespace Game.Ads;

/// <summary>The hint's reward: a marker over every item worth picking up in the scene, then it removes itself.</summary>
public class PodskazkaAction : Behaviour
{
    public const string MarkerTemplate = "Engine/FX/FxInfo";
    private static readonly HashSet<string> NotMarked = new() { "coin", "door", "bricks_block", "woods_block", "LockByKey" };

    public override void Start()
    {
        foreach (var item in FindObjectsOfType<Objects>())
        {
            if (NotMarked.Contains(item._Name)) continue;
            var template = PrefabS._Load(MarkerTemplate);
            if (template is null)
            {
                Log.Error($"No marker template \"{MarkerTemplate}\"", this);
                // A missing template would fail for every item, so one error is logged and the
                // clean-up below still runs.
                break;
            }
            var marker = Instantiate(template);
            marker.transform.position = Above(item);
            marker.transform.SetParent(item.transform, true);
        }
        gameObject.SetActive(false);
        Destroy(gameObject);
    }

    private static Vector3 Above(Objects item)
    {
        // Prefers the middle of the visible mesh; without a live renderer the item's own position
        // serves.
        var mesh = item.GetComponentInChildren<MeshRenderer>();
        return (mesh.Alive() ? mesh!.bounds.center : item.transform.position) + Vec3.up;
    }
}
