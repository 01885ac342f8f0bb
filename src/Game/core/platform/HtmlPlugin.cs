namespace Game.Core;

/// <summary>The hooks buttons of web builds are bound to; inert in this build.</summary>
public class HtmlPlugin : Behaviour
{
    public static bool _SoundOff;
    public static string _tld = "ru";
    public static string _platform = "";

    public void _OpenUrl() { }

    public void _VkInviteBoxT() { }
}
