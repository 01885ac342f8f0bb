using System.Numerics;
using Engine.Core;

namespace Engine.UI;

/// <summary>What a pointer is over: a UI graphic's object, an object of the world, or nothing.</summary>
public readonly record struct RaycastResult(GameObject? gameObject, Vector2 screenPosition, bool fromWorld)
{
    public bool isValid => gameObject.Alive();
}
