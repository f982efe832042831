using BrideDressUp.Platform.Services;

namespace BrideDressUp.Platform.Headless;

/// <summary>A clock that shows what the test sets.</summary>
public sealed class FixedClock(DateTime now) : IClock
{
    public FixedClock() : this(new DateTime(2024, 6, 15, 12, 0, 0, DateTimeKind.Local))
    {
    }

    public DateTime Now { get; set; } = now;
}
