using Engine.Core;

namespace Engine.Platform;

/// <summary>The opener without a desktop: notes the address in the log and opens nothing.</summary>
public sealed class LoggingUrlOpener : IUrlOpener
{
    public void Open(Uri url) => Log.Info($"no browser here; not opening {url.AbsoluteUri}");
}
