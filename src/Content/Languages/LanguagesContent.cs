namespace Content.Languages;

/// <summary>The language window and its debug start.</summary>
public static class LanguagesContent
{
    public static void Register()
    {
        LanguagesWindowTemplate.Register();
        LanguagesDemo.Register();
    }
}
