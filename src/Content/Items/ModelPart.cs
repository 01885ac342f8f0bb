using Engine.Rendering;

namespace Content.Items;

/// <summary>One primitive of an item's model, placed on the item's root: what the template builds and what its icon shows.</summary>
public readonly record struct ModelPart(string Name, PrimitiveType Type, Vector3 Position, Vector3 Scale, Color Color, Vector3 Euler = default)
{
    public Quaternion Rotation => Quat.Euler(Euler);

    /// <summary>The box around every part of a model, in the model's own space.</summary>
    public static (Vector3 Min, Vector3 Max) Bounds(IReadOnlyList<ModelPart> parts)
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var part in parts)
        {
            var half = part.Type is PrimitiveType.Cylinder or PrimitiveType.Capsule ? new Vector3(0.5f, 1f, 0.5f) : new Vector3(0.5f);
            for (var corner = 0; corner < 8; corner++)
            {
                var local = new Vector3((corner & 1) == 0 ? -half.X : half.X, (corner & 2) == 0 ? -half.Y : half.Y, (corner & 4) == 0 ? -half.Z : half.Z);
                var world = part.Position + Vector3.Transform(local * part.Scale, part.Rotation);
                min = Vector3.Min(min, world);
                max = Vector3.Max(max, world);
            }
        }
        return (min, max);
    }
}
