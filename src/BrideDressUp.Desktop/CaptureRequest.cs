namespace BrideDressUp.Desktop;

/// <summary>Write the picture to <see cref="File"/> once frame <see cref="AfterFrame"/> has been shown.</summary>
public sealed record CaptureRequest(string File, long AfterFrame);
