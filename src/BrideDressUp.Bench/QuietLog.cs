using BrideDressUp.Platform.Services;

namespace BrideDressUp.Bench;

/// <summary>Keeps the game's log lines out of the figures; counts them.</summary>
public sealed class QuietLog : ILog
{
    public int Lines { get; private set; }
    public int Errors { get; private set; }

    public void Log(string line) => Lines++;

    public void LogError(string line) => Errors++;
}
