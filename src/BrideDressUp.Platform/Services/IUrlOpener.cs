namespace BrideDressUp.Platform.Services;

/// <summary>Hands a vetted link to the system's opener, as one argument.</summary>
public interface IUrlOpener
{
    void Open(string url);
}
