namespace BrideDressUp.Platform.Input;

/// <summary>A component that reacts when a press that began on its object is released over it.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent e);
}
