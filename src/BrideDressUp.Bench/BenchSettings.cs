namespace BrideDressUp.Bench;

/// <summary>How hard the harness measures.</summary>
public sealed record BenchSettings
{
    /// <summary>Runs of each start-up measurement; the median is reported.</summary>
    public int Repeats { get; init; } = 5;

    /// <summary>Frames counted for the allocation figures, after <see cref="WarmupFrames"/>.</summary>
    public int Frames { get; init; } = 600;

    // ten seconds: the adverts' first loads and the pictures they bring are over by then
    public int WarmupFrames { get; init; } = 600;

    /// <summary>Longest a single run of the game may take.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(120);

    /// <summary>The screen the window measurements open; null for the game's own first screen.</summary>
    public string? Scene { get; init; }
}
