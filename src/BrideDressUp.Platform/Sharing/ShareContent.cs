namespace BrideDressUp.Platform.Sharing;

/// <summary>What a share hands on: a picture file, a text and a subject line.</summary>
public sealed record ShareContent(string PictureFile, string Text, string Subject);
