namespace Engine.Physics;

/// <summary>The layer mask and trigger rule a query applies to each collider it reaches.</summary>
internal readonly struct QueryFilter(int layerMask, bool hitTriggers)
{
    public bool Accepts(Collider collider) =>
        (layerMask & (1 << collider.gameObject.layer)) != 0 && (hitTriggers || !collider.isTrigger);
}
