/*
 * Keeps folder and mail requests in lists, in call order, and starts no outside program.
 */
using BrideDressUp.Platform.Sharing;

namespace BrideDressUp.Platform.Headless;

/// <summary>Records the folders and messages it was asked to open.</summary>
public sealed class FakeSystemShell : ISystemShell
{
    public bool CanSendMail { get; set; } = true;
    public List<string> OpenedFolders { get; } = new();
    public List<(string Subject, string Body, string Attachment)> Mails { get; } = new();

    public bool OpenFolder(string folder)
    {
        OpenedFolders.Add(folder);
        return true;
    }

    public bool SendMail(string subject, string body, string attachment)
    {
        // A refused mail leaves no entry in Mails, so a test sees the refusal through the false
        // result.
        if (!CanSendMail) return false;
        Mails.Add((subject, body, attachment));
        return true;
    }
}
