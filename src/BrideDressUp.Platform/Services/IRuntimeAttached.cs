namespace BrideDressUp.Platform.Services;

/// <summary>A service that draws or posts through the runtime it serves; the runtime hands itself over when made.</summary>
public interface IRuntimeAttached
{
    void Attach(Core.Runtime runtime);
}
