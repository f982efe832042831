namespace BrideDressUp.Platform.Services;

/// <summary>The local date and time.</summary>
public interface IClock
{
    DateTime Now { get; }
}
