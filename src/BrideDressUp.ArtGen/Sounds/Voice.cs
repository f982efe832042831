namespace BrideDressUp.ArtGen.Sounds;

/// <summary>
/// A synthesised instrument: a few sine partials under one envelope. The attack starts from silence on a
/// raised-cosine ramp (no click), then the level falls towards <see cref="Sustain"/> with time constant
/// <see cref="Decay"/> and, after the note's end, fades out over <see cref="Release"/>.
/// </summary>
internal sealed record Voice(double[] Partials, double Attack, double Decay, double Sustain, double Release)
{
    /// <summary>Vibrato depth as a fraction of the pitch, and its rate in hertz; it eases in after the attack.</summary>
    public double Vibrato { get; init; }

    public double VibratoRate { get; init; } = 5.2;

    /// <summary>How much faster the upper partials die away than the fundamental (mallet-like brightness).</summary>
    public double PartialDamping { get; init; }

    public static double Frequency(int midi) => 440.0 * Math.Pow(2.0, (midi - 69) / 12.0);

    /// <summary>
    /// Adds one note into the buffer. With <paramref name="wrap"/> the samples past the end come round to
    /// the start, so a loop's last notes ring on into its first bar.
    /// </summary>
    public void Play(double[] buffer, int sampleRate, long start, double seconds, double frequency, double gain, bool wrap)
    {
        var total = (int)((seconds + Release) * sampleRate);
        var attackEnd = Math.Max(1, (int)(Attack * sampleRate));
        var noteEnd = (int)(seconds * sampleRate);
        var releaseLength = Math.Max(1, total - noteEnd);
        var phase = 0.0;
        var twoPi = 2.0 * Math.PI;
        var levelAtEnd = 0.0;
        for (var i = 0; i < total; i++)
        {
            var t = i / (double)sampleRate;
            double env;
            if (i < attackEnd)
            {
                env = 0.5 - 0.5 * Math.Cos(Math.PI * i / attackEnd);
            }
            else
            {
                var held = Sustain + (1.0 - Sustain) * Math.Exp(-(t - Attack) / Decay);
                if (i < noteEnd)
                {
                    env = held;
                    levelAtEnd = held;
                }
                else
                {
                    var r = (i - noteEnd) / (double)releaseLength;
                    env = (noteEnd > attackEnd ? levelAtEnd : held) * 0.5 * (1.0 + Math.Cos(Math.PI * r));
                }
            }

            var vib = Vibrato > 0 ? 1.0 + Vibrato * Math.Min(1.0, t / 0.35) * Math.Sin(twoPi * VibratoRate * t) : 1.0;
            phase += twoPi * frequency * vib / sampleRate;
            var s = 0.0;
            for (var k = 0; k < Partials.Length; k++)
            {
                var amp = Partials[k];
                if (PartialDamping > 0 && k > 0)
                {
                    amp *= Math.Exp(-t * PartialDamping * k);
                }

                s += amp * Math.Sin(phase * (k + 1));
            }

            var index = start + i;
            if (wrap)
            {
                index %= buffer.Length;
            }
            else if (index >= buffer.Length)
            {
                break;
            }

            buffer[index] += gain * env * s;
        }
    }
}
