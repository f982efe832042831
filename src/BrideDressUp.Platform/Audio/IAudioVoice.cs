namespace BrideDressUp.Platform.Audio;

/// <summary>One playing instance of a clip.</summary>
public interface IAudioVoice
{
    /// <summary>False once stopped or, for a voice that does not loop, once played to its end.</summary>
    bool IsPlaying { get; }

    /// <summary>0..1; takes effect at once on a playing voice.</summary>
    float Volume { get; set; }

    /// <summary>Stops now; stopping twice is harmless.</summary>
    void Stop();
}
