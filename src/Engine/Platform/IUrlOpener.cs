namespace Engine.Platform;

/// <summary>Shows a web page outside the game. Only ever handed absolute http or https addresses that <see cref="WebUrl"/> accepted.</summary>
public interface IUrlOpener
{
    void Open(Uri url);
}
