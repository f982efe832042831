namespace BrideDressUp.ArtGen.Sounds;

/// <summary>
/// The background tune: a gentle waltz in F major, 24 bars of 3/4 at 90 beats a minute (exactly 48 s).
/// A flute-like melody with a touch of chorus sings over a soft bass on the first beat and music-box chords
/// on the second and third, in a small room with a beat-long echo. Every note that rings past the last bar
/// comes round onto the first, and so does the echo, so the loop has no seam.
/// </summary>
internal static class WaltzMusic
{
    public const int SampleRate = 44100;
    public const int Bars = 24;
    public const int BeatsPerBar = 3;
    public const int SamplesPerBeat = SampleRate * 2 / 3;
    public const int SamplesPerBar = SamplesPerBeat * BeatsPerBar;
    public const int Length = SamplesPerBar * Bars;

    private const double Beat = 2.0 / 3.0;

    // one chord per bar (bar 23 moves from G minor to C on its second beat)
    private static readonly string[] Chords =
    [
        "F", "Dm", "Bb", "C", "F", "Am", "Gm", "C",
        "Bb", "C", "Am", "Dm", "Gm", "C", "F", "C",
        "F", "Dm", "Bb", "C", "F", "Am", "Gm", "F",
    ];

    // per bar: note:beats; the last bar leads back into the first
    private static readonly string[] Melody =
    [
        "A4:2 C5:1", "D5:2 C5:1", "Bb4:1 D5:1 F5:1", "E5:2 C5:1", "F5:2 E5:1", "E5:1 C5:1 A4:1", "Bb4:2 D5:1", "C5:3",
        "D5:2 F5:1", "E5:2 G5:1", "E5:1 C5:1 E5:1", "F5:2 D5:1", "D5:1 Bb4:1 G4:1", "C5:2 E5:1", "A4:1 C5:1 F5:1", "G5:2 E5:1",
        "A5:2 F5:1", "D5:2 F5:1", "D5:1 Bb4:1 D5:1", "C5:2 E5:1", "F5:1 E5:1 D5:1", "C5:2 A4:1", "Bb4:1 G4:1 E5:1", "F4:2 C5:1",
    ];

    private static readonly Voice Flute = new([1.0, 0.22, 0.07, 0.03], 0.04, 0.35, 0.72, 0.22) { Vibrato = 0.0035 };
    private static readonly Voice Bass = new([1.0, 0.35, 0.1], 0.012, 0.9, 0.0, 0.25);
    private static readonly Voice MusicBox = new([1.0, 0.0, 0.12, 0.0, 0.04], 0.006, 0.32, 0.0, 0.18) { PartialDamping = 4.0 };
    private static readonly Voice Pad = new([1.0, 0.08], 0.45, 1.0, 1.0, 0.5);

    public static short[] Synthesize()
    {
        var dry = new double[Length];
        for (var bar = 0; bar < Bars; bar++)
        {
            long barStart = (long)bar * SamplesPerBar;
            var chord = Chords[bar];
            var (root, tones) = Voicing(chord);
            Bass.Play(dry, SampleRate, barStart, Beat * 2.2, Voice.Frequency(root), 0.42, wrap: true);
            for (var beat = 1; beat < BeatsPerBar; beat++)
            {
                var beatChord = bar == 22 ? Voicing("C").Tones : tones;
                foreach (var t in beatChord)
                {
                    MusicBox.Play(dry, SampleRate, barStart + beat * SamplesPerBeat, Beat * 0.6, Voice.Frequency(t), 0.11, wrap: true);
                }
            }

            foreach (var t in tones)
            {
                Pad.Play(dry, SampleRate, barStart, Beat * 2.6, Voice.Frequency(t + 12), 0.03, wrap: true);
            }

            var at = 0.0;
            foreach (var note in Melody[bar].Split(' '))
            {
                var parts = note.Split(':');
                var beats = double.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture);
                var start = barStart + (long)(at * SamplesPerBeat);
                var f = Voice.Frequency(Midi(parts[0]));
                Flute.Play(dry, SampleRate, start, Beat * beats * 0.92, f, 0.34, wrap: true);
                // a second, slightly sharp copy a few milliseconds late: a gentle chorus
                Flute.Play(dry, SampleRate, start + 260, Beat * beats * 0.92, f * 1.0025, 0.14, wrap: true);
                at += beats;
            }
        }

        var wet = CyclicEcho.Apply(dry, SamplesPerBeat, 0.28, 0.22, 0.35);
        var seamless = Pcm.StartOnZeroCrossing(wet, SampleRate / 100);
        return Pcm.ToShorts(seamless, Pcm.PeakFor(-3.0));
    }

    private static (int Root, int[] Tones) Voicing(string chord) => chord switch
    {
        "F" => (41, [57, 60, 65]),
        "Dm" => (38, [57, 62, 65]),
        "Bb" => (46, [58, 62, 65]),
        "C" => (48, [55, 60, 64]),
        "Am" => (45, [57, 60, 64]),
        "Gm" => (43, [55, 58, 62]),
        _ => throw new ArgumentException($"no voicing for {chord}", nameof(chord)),
    };

    /// <summary>A note name such as "Bb4" or "C5" as a MIDI number (C4 = 60).</summary>
    public static int Midi(string name)
    {
        var letter = name[0] switch
        {
            'C' => 0, 'D' => 2, 'E' => 4, 'F' => 5, 'G' => 7, 'A' => 9, 'B' => 11,
            _ => throw new ArgumentException($"not a note: {name}", nameof(name)),
        };
        var i = 1;
        if (i < name.Length && (name[i] == 'b' || name[i] == '#'))
        {
            letter += name[i] == 'b' ? -1 : 1;
            i++;
        }

        var octave = int.Parse(name[i..], System.Globalization.CultureInfo.InvariantCulture);
        return 12 * (octave + 1) + letter;
    }
}
