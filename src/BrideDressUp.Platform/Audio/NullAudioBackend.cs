using System.Diagnostics;
using BrideDressUp.Platform.Services;

namespace BrideDressUp.Platform.Audio;

/// <summary>
/// No sound card: voices run silently for their clip's length (looping ones until stopped), so players
/// behave as with a device. Says "no audio device" once.
/// </summary>
public sealed class NullAudioBackend : IAudioBackend
{
    private readonly ILog _log;
    private readonly Func<TimeSpan> _clock;
    private bool _told;

    public NullAudioBackend(ILog log) : this(log, () => Stopwatch.GetElapsedTime(0))
    {
    }

    public NullAudioBackend(ILog log, Func<TimeSpan> clock)
    {
        _log = log;
        _clock = clock;
    }

    /// <summary>Clips asked for, in order.</summary>
    public List<AudioClip> Played { get; } = new();

    public IAudioVoice? Play(AudioClip clip, float volume, bool loop)
    {
        if (!_told)
        {
            _told = true;
            _log.Log("no audio device");
        }
        Played.Add(clip);
        return new SilentVoice(_clock, loop ? null : TimeSpan.FromSeconds(clip.LengthSeconds)) { Volume = volume };
    }

    private sealed class SilentVoice(Func<TimeSpan> clock, TimeSpan? length) : IAudioVoice
    {
        private readonly TimeSpan _started = clock();
        private bool _stopped;

        public bool IsPlaying => !_stopped && (length is not { } l || clock() - _started < l);
        public float Volume { get; set; }
        public void Stop() => _stopped = true;
    }
}
