namespace BrideDressUp.Platform.Input;

/// <summary>A component that reacts when a press begins on its object.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent e);
}
