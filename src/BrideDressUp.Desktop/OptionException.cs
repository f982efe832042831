namespace BrideDressUp.Desktop;

/// <summary>A command line the game cannot run with; the message says what to change.</summary>
public sealed class OptionException : Exception
{
    public OptionException(string message) : base(message)
    {
    }

    public OptionException()
    {
    }

    public OptionException(string message, Exception inner) : base(message, inner)
    {
    }
}
