namespace Engine.UI;

/// <summary>Marks the interfaces the event system delivers through; a component receives what it implements.</summary>
public interface IEventSystemHandler
{
}
