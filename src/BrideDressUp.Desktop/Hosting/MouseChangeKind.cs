namespace BrideDressUp.Desktop.Hosting;

public enum MouseChangeKind
{
    Move,
    Press,
    Release,
    Wheel,
}
