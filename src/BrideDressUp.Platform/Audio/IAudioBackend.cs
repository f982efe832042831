namespace BrideDressUp.Platform.Audio;

/// <summary>Plays decoded sounds; silent (and says so once) when there is no device.</summary>
public interface IAudioBackend
{
    /// <summary>
    /// Starts a clip at <paramref name="volume"/> (0..1); a looping voice plays until stopped.
    /// Null when nothing could be started (no device, an empty clip).
    /// </summary>
    IAudioVoice? Play(AudioClip clip, float volume, bool loop);

    /// <summary>
    /// Plays a clip on <paramref name="finished"/>, a voice this backend gave out that has stopped and
    /// that its holder no longer uses, so a sound tapped again and again makes no new voice. A backend that
    /// cannot re-arm it starts a new one.
    /// </summary>
    IAudioVoice? PlayAgain(IAudioVoice finished, AudioClip clip, float volume, bool loop) => Play(clip, volume, loop);
}
