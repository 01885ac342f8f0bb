namespace Game.UI;

/// <summary>Scripted dialogs. For now only the flag the scene boot resets; the dialog work fills it in.</summary>
public class Dialogs : Behaviour
{
    /// <summary>True while a scripted dialog runs.</summary>
    public static bool _isShowDialog;
}
