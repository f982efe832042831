namespace BrideDressUp.ArtGen.Sounds;

/// <summary>
/// A soft room: a beat-long echo and a small bank of comb and all-pass filters. It runs over the loop
/// twice and keeps the second pass, so the echo of the last bars is already sounding under the first
/// ones: the result is exactly periodic and loops without a seam.
/// </summary>
internal static class CyclicEcho
{
    private static readonly int[] Combs = [1557, 1617, 1491, 1422];
    private static readonly int[] AllPasses = [556, 225];

    public static double[] Apply(double[] dry, int echoDelay, double echoFeedback, double echoMix, double roomMix)
    {
        var n = dry.Length;
        var twice = new double[n * 2];
        for (var i = 0; i < twice.Length; i++)
        {
            twice[i] = dry[i % n];
        }

        var echoed = Echo(twice, echoDelay, echoFeedback);
        var room = Room(twice);
        var wet = new double[n];
        for (var i = 0; i < n; i++)
        {
            var j = n + i;
            wet[i] = twice[j] + echoMix * echoed[j] + roomMix * room[j];
        }

        return wet;
    }

    private static double[] Echo(double[] input, int delay, double feedback)
    {
        var output = new double[input.Length];
        for (var i = 0; i < input.Length; i++)
        {
            var back = i - delay;
            output[i] = back >= 0 ? input[back] + feedback * output[back] : 0.0;
        }

        return output;
    }

    private static double[] Room(double[] input)
    {
        var sum = new double[input.Length];
        foreach (var d in Combs)
        {
            var line = new double[d];
            var damp = 0.0;
            for (var i = 0; i < input.Length; i++)
            {
                var k = i % d;
                var y = line[k];
                damp = y * 0.6 + damp * 0.4;
                line[k] = input[i] + damp * 0.8;
                sum[i] += y * 0.25;
            }
        }

        foreach (var d in AllPasses)
        {
            var line = new double[d];
            for (var i = 0; i < sum.Length; i++)
            {
                var k = i % d;
                var b = line[k];
                var x = sum[i];
                line[k] = x + b * 0.5;
                sum[i] = b - x;
            }
        }

        return sum;
    }
}
