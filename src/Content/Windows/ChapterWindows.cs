namespace Content.Windows;

/// <summary>Where the chapter keeps its mirror booth, its wardrobe to hide in and its notice board.</summary>
public static class ChapterWindows
{
    public static readonly Vector3 BoothAt = new(16f, 0f, -3f);
    public static readonly Vector3 WardrobeAt = new(16.5f, 0f, 6.5f);
    public static readonly Vector3 BoardAt = new(-6f, 0f, -6f);

    public static void Place()
    {
        // Their fronts face the spawn: the booth and the wardrobe look west, the board north-east.
        WorldWindows.MirrorBooth(BoothAt, yaw: 90f);
        WorldWindows.Wardrobe(WardrobeAt, yaw: 90f);
        WorldWindows.NoticeBoard(BoardAt, yaw: 225f);
    }
}
