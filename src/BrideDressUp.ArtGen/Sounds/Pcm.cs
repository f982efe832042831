namespace BrideDressUp.ArtGen.Sounds;

/// <summary>Turning a mixed buffer into 16-bit samples, and the loop seam of a cyclic buffer.</summary>
internal static class Pcm
{
    /// <summary>The linear peak of a level in dB below full scale.</summary>
    public static double PeakFor(double dbfs) => Math.Pow(10.0, dbfs / 20.0);

    /// <summary>Scales the buffer so its peak sits at <paramref name="peak"/> of full scale, then rounds to 16 bits.</summary>
    public static short[] ToShorts(double[] buffer, double peak)
    {
        var max = 0.0;
        foreach (var v in buffer)
        {
            max = Math.Max(max, Math.Abs(v));
        }

        var scale = max > 0 ? peak * 32767.0 / max : 0.0;
        var result = new short[buffer.Length];
        for (var i = 0; i < buffer.Length; i++)
        {
            result[i] = (short)Math.Clamp(Math.Round(buffer[i] * scale), -32767.0, 32767.0);
        }

        return result;
    }

    /// <summary>
    /// Rotates a cyclic buffer by at most <paramref name="reach"/> samples either way so that it starts on
    /// an upward zero crossing: the first play then starts from silence, and the loop seam stays exactly as
    /// smooth as any other point of the tune.
    /// </summary>
    public static double[] StartOnZeroCrossing(double[] cyclic, int reach)
    {
        var n = cyclic.Length;
        var best = 0;
        var bestScore = double.MaxValue;
        for (var shift = -reach; shift <= reach; shift++)
        {
            var i = ((shift % n) + n) % n;
            var prev = cyclic[(i - 1 + n) % n];
            var cur = cyclic[i];
            if (prev < 0 && cur >= 0)
            {
                var score = Math.Abs(cur) + Math.Abs(shift) * 1e-9;
                if (score < bestScore)
                {
                    bestScore = score;
                    best = i;
                }
            }
        }

        var rotated = new double[n];
        for (var k = 0; k < n; k++)
        {
            rotated[k] = cyclic[(best + k) % n];
        }

        return rotated;
    }
}
