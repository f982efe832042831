namespace BrideDressUp.Platform.Services;

/// <summary>The debug log: a normal and an error level.</summary>
public interface ILog
{
    void Log(string line);
    void LogError(string line);
}
