namespace BrideDressUp.ArtGen.Pack;

/// <summary>A synthesised sound stored under a resource path as 16-bit PCM WAV.</summary>
public sealed record SoundEntry(string Path, int SampleRate, int Channels, Func<short[]> Synthesize);
