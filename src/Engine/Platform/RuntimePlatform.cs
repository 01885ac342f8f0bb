/*
 * Names the host system for Application.platform, which falls back to LinuxPlayer when no other
 * check matches.
 */
namespace Engine.Platform;

public enum RuntimePlatform
{
    LinuxPlayer,
    WindowsPlayer,
    OSXPlayer,
    Android,
    IPhonePlayer,
}
