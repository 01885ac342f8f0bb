namespace Engine.UI;

/// <summary>How an anchor shares out free space: the part left of the content and the part above it.</summary>
internal static class AlignmentShares
{
    public static (float Left, float Top) Of(TextAnchor anchor)
    {
        var index = (int)anchor;
        return (index % 3 * 0.5f, index / 3 * 0.5f);
    }
}
