using System.ComponentModel;
using System.Diagnostics;
using Engine.Core;

namespace Engine.Platform;

/// <summary>
/// Opens addresses in the desktop's browser through xdg-open. The address goes as one argument straight to the
/// program, never through a shell, and is checked again here so no caller can hand over anything but a web link or one of the game's own files.
/// </summary>
public sealed class XdgUrlOpener : IUrlOpener
{
    public void Open(Uri url)
    {
        if (!WebUrl.TryParse(url.OriginalString, out var checkedUrl))
        {
            Log.Warning($"refused to open '{url.OriginalString}': not a web link nor one of the game's own files");
            return;
        }
        try
        {
            using var process = Process.Start(StartInfoFor(checkedUrl));
        }
        catch (Exception ex) when (ex is Win32Exception or InvalidOperationException)
        {
            Log.Warning($"could not start xdg-open: {ex.Message}");
        }
    }

    internal static ProcessStartInfo StartInfoFor(Uri url)
    {
        var info = new ProcessStartInfo("xdg-open") { UseShellExecute = false };
        info.ArgumentList.Add(url.AbsoluteUri);
        return info;
    }
}
