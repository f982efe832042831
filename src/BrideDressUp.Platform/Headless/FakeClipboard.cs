using BrideDressUp.Platform.Sharing;

namespace BrideDressUp.Platform.Headless;

/// <summary>A clipboard in memory; <see cref="Refuses"/> makes it behave like a system without one.</summary>
public sealed class FakeClipboard : IClipboard
{
    public string? Text { get; private set; }
    public bool Refuses { get; set; }
    public int Writes { get; private set; }

    public bool SetText(string text)
    {
        if (Refuses) return false;
        Writes++;
        Text = text;
        return true;
    }
}
