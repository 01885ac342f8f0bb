/*
 * Grades shadow drawing for QualitySettings.shadows, which starts and resets to All, although the
 * enum's zero value is Disable.
 */
namespace Engine.Platform;

public enum ShadowQuality
{
    Disable,
    HardOnly,
    All,
}
