namespace BrideDressUp.ArtGen.Sounds;

/// <summary>
/// The button tap: a soft wooden-mallet note, about 80 ms long. The upper partials die away first, so it
/// starts bright and ends round; the first and last samples are silent, so it never clicks.
/// </summary>
internal static class TapSound
{
    public const int SampleRate = 44100;
    public const double Seconds = 0.08;

    public static short[] Synthesize()
    {
        var buffer = new double[(int)(SampleRate * Seconds)];
        // a marimba bar's partials sit near 1, 4 and 10 times the fundamental; harmonics 4 and 10 stand in
        var partials = new double[10];
        partials[0] = 1.0;
        partials[3] = 0.35;
        partials[9] = 0.08;
        var mallet = new Voice(partials, 0.0015, 0.018, 0.0, 0.035) { PartialDamping = 9.0 };
        mallet.Play(buffer, SampleRate, 0, Seconds - 0.035, Voice.Frequency(81), 1.0, wrap: false);
        var body = new Voice([1.0, 0.2], 0.002, 0.03, 0.0, 0.03);
        body.Play(buffer, SampleRate, 0, Seconds - 0.03, Voice.Frequency(69), 0.35, wrap: false);
        return Pcm.ToShorts(buffer, Pcm.PeakFor(-6.0));
    }
}
