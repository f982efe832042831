using BrideDressUp.ArtGen.Pack;

namespace BrideDressUp.ArtGen.Sounds;

/// <summary>The two sounds of the game: the button tap and the looping background waltz (44.1 kHz mono).</summary>
public sealed class SoundArtSet : IArtSet
{
    public IEnumerable<PackEntry> Pictures() => [];

    public IEnumerable<SoundEntry> Sounds() =>
    [
        new SoundEntry("Sounds/tap", TapSound.SampleRate, 1, TapSound.Synthesize),
        new SoundEntry("Sounds/music", WaltzMusic.SampleRate, 1, WaltzMusic.Synthesize),
    ];
}
