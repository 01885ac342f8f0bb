using Engine.Core;

namespace Engine.Raylib;

/// <summary>Saves what has been drawn into the back buffer this frame as a PNG.</summary>
internal static class Screenshot
{
    /// <summary>Writes the frame to <paramref name="path"/> (relative paths from the current directory); false when it failed.</summary>
    public static bool Save(string path)
    {
        var full = Path.GetFullPath(path);
        var folder = Path.GetDirectoryName(full);
        try
        {
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The run itself went well: report the picture that could not be kept and let the window close as usual.
            Log.Error($"screenshot could not be written to {full}: the folder cannot be created ({e.Message})");
            return false;
        }
        // Whatever is still batched belongs to the frame too.
        Rlgl.DrawRenderBatchActive();
        var image = LoadImageFromScreen();
        var saved = ExportImage(image, full);
        UnloadImage(image);
        if (saved) Log.Info($"screenshot saved to {full}");
        else Log.Error($"screenshot could not be written to {full}");
        return saved;
    }
}
