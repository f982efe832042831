using BrideDressUp.Platform.Services;

namespace BrideDressUp.Platform.Headless;

/// <summary>Records the links it was handed instead of starting anything.</summary>
public sealed class FakeUrlOpener : IUrlOpener
{
    private readonly List<string> _opened = new();

    public IReadOnlyList<string> Opened => _opened;

    public void Open(string url) => _opened.Add(url);
}
