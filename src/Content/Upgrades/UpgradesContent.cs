namespace Content.Upgrades;

/// <summary>The weapon upgrade window, the attachments bought levels mount, and the debug start that shows them.</summary>
public static class UpgradesContent
{
    public static void Register()
    {
        UpgradeWindowTemplate.Register();
        AttachmentTemplates.Register();
        UpgradesDemo.Register();
    }
}
