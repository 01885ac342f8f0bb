namespace Engine.Input;

/// <summary>Where the host reads input from once a frame: the window backend, or a script in tests.</summary>
public interface IInputSource
{
    InputFrame Poll();
}
