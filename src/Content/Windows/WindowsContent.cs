namespace Content.Windows;

/// <summary>The small windows and their debug starts.</summary>
public static class WindowsContent
{
    public static void Register()
    {
        WindowTemplates.Register();
        WindowsDemo.Register();
    }
}
