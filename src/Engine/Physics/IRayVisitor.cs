namespace Engine.Physics;

/// <summary>Receives the items whose boxes a ray reaches, nearest boxes first; may shorten the ray.</summary>
internal interface IRayVisitor<in T>
{
    void Visit(T item, ref float maxDistance);
}
