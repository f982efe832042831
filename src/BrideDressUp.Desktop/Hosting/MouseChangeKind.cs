namespace BrideDressUp.Desktop.Hosting;

public enum MouseChangeKind
{
    Move,
    Press,
    Release,
    Wheel,

    /// <summary>A press of the right button: the game's secondary click (pins on the dressing room's tabs).</summary>
    SecondaryPress,
}
