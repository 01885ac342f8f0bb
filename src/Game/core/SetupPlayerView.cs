namespace Game.Core;

/// <summary>The player's camera heights and body geometry, standing and sitting.</summary>
public static class SetupPlayerView
{
    public static Vector3 _CameraPosition = new(0f, 1.42f, 0f);
    public static Vector3 _CameraPositionSit = new(0f, 0.8f, 0f);
    public static Vector3 _CharacterControllerCenterStay = new(0f, 0.9f, 0f);
    public static Vector3 _CharacterControllerCenterSit = new(0f, 0.33f, 0f);
    public static float stepOffset = 0.45f;
}
