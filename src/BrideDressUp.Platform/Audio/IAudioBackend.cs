namespace BrideDressUp.Platform.Audio;

/// <summary>Plays decoded sounds; silent (and says so once) when there is no device.</summary>
public interface IAudioBackend
{
    /// <summary>
    /// Starts a clip at <paramref name="volume"/> (0..1); a looping voice plays until stopped.
    /// Null when nothing could be started (no device, an empty clip).
    /// </summary>
    IAudioVoice? Play(AudioClip clip, float volume, bool loop);
}
