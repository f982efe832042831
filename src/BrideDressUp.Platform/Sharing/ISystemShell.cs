namespace BrideDressUp.Platform.Sharing;

/// <summary>The desktop's own programs that a share can hand a file to.</summary>
public interface ISystemShell
{
    /// <summary>Whether a mail program can be asked to compose a message with an attachment.</summary>
    bool CanSendMail { get; }

    /// <summary>Shows a folder in the system's file manager; false (with a log line) when that cannot be done.</summary>
    bool OpenFolder(string folder);

    /// <summary>Opens a new message in the system's mail program; false (with a log line) when that cannot be done.</summary>
    bool SendMail(string subject, string body, string attachment);
}
