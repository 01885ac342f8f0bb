using Engine.Rendering;

namespace Engine.UI;

/// <summary>One graphic of a canvas as this frame sees it: the clip of the scroll views above it and the groups' state.</summary>
internal readonly record struct UiElement(Graphic Graphic, Rect? Clip, float Alpha, bool BlocksRaycasts);
