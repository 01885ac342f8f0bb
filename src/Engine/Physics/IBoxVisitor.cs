namespace Engine.Physics;

/// <summary>Receives the items whose boxes a tree query reaches; returning false ends the query.</summary>
internal interface IBoxVisitor<in T>
{
    bool Visit(T item);
}
