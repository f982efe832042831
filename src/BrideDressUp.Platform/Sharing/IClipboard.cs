namespace BrideDressUp.Platform.Sharing;

/// <summary>The system clipboard, for text.</summary>
public interface IClipboard
{
    /// <summary>Puts the text on the clipboard; false (with a log line) when the system offers no way to.</summary>
    bool SetText(string text);
}
