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

    /// <summary>Clips asked for, in order (while <see cref="RecordsPlayed"/>).</summary>
    public List<AudioClip> Played { get; } = new();

    /// <summary>Voices made so far; a voice played again is not counted twice.</summary>
    public int VoicesMade { get; private set; }

    /// <summary>Off for a long run that counts its bytes: the record would grow with every sound.</summary>
    public bool RecordsPlayed { get; init; } = true;

    public IAudioVoice? Play(AudioClip clip, float volume, bool loop)
    {
        if (!_told)
        {
            _told = true;
            _log.Log("no audio device");
        }
        if (RecordsPlayed) Played.Add(clip);
        VoicesMade++;
        return new SilentVoice(_clock, loop ? null : TimeSpan.FromSeconds(clip.LengthSeconds)) { Volume = volume };
    }

    public IAudioVoice? PlayAgain(IAudioVoice finished, AudioClip clip, float volume, bool loop)
    {
        if (finished is not SilentVoice voice || voice.IsPlaying) return Play(clip, volume, loop);
        if (RecordsPlayed) Played.Add(clip);
        voice.Restart(loop ? null : TimeSpan.FromSeconds(clip.LengthSeconds), volume);
        return voice;
    }

    private sealed class SilentVoice(Func<TimeSpan> clock, TimeSpan? length) : IAudioVoice
    {
        private TimeSpan _started = clock();
        private TimeSpan? _length = length;
        private bool _stopped;

        public bool IsPlaying => !_stopped && (_length is not { } l || clock() - _started < l);
        public float Volume { get; set; }
        public void Stop() => _stopped = true;

        public void Restart(TimeSpan? length, float volume)
        {
            _started = clock();
            _length = length;
            _stopped = false;
            Volume = volume;
        }
    }
}
