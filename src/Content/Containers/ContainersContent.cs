namespace Content.Containers;

/// <summary>The containers, their window and the debug start that shows them.</summary>
public static class ContainersContent
{
    public static void Register()
    {
        ContainerTemplates.Register();
        ContainerWindowTemplate.Register();
        ContainersDemo.Register();
    }
}
