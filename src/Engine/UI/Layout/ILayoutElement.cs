namespace Engine.UI;

/// <summary>Something that knows how big it would like to be; layout groups and size fitters ask it.</summary>
public interface ILayoutElement
{
    float preferredWidth { get; }
    float preferredHeight { get; }
}
