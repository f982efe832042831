using BrideDressUp.Platform.Core;

namespace BrideDressUp.Platform.Audio;

/// <summary>
/// Plays clips for its object: one main voice (<see cref="Play"/>) and any number of one-shots.
/// Everything it plays stops when its object is switched off or destroyed.
/// </summary>
public class AudioSource : Behaviour
{
    private float _volume = 1f;
    private bool _mute;
    [NotCopied] private IAudioVoice? _voice;
    [NotCopied] private readonly List<IAudioVoice> _oneShots = new();

    public AudioClip? Clip;
    public bool Loop;

    /// <summary>Plays <see cref="Clip"/> when the object comes on.</summary>
    public bool PlayOnAwake;

    /// <summary>0..1; changes a playing voice at once.</summary>
    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(float.IsFinite(value) ? value : 0f, 0f, 1f);
            ApplyVolume();
        }
    }

    /// <summary>A muted source goes on playing at no volume.</summary>
    public bool Mute
    {
        get => _mute;
        set
        {
            _mute = value;
            ApplyVolume();
        }
    }

    public bool IsPlaying
    {
        get
        {
            if (_voice is { IsPlaying: true }) return true;
            foreach (var v in _oneShots) if (v.IsPlaying) return true;
            return false;
        }
    }

    private float Effective => _mute ? 0f : _volume;

    public override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnAwake) Play();
    }

    public override void OnDisable()
    {
        base.OnDisable();
        Stop();
    }

    public override void OnDestroy()
    {
        base.OnDestroy();
        Stop();
    }

    /// <summary>Restarts <see cref="Clip"/> from the beginning; nothing while the source is off or has no clip.</summary>
    public void Play()
    {
        if (Clip is null || !IsActiveAndEnabled) return;
        if (_voice is null)
        {
            _voice = Services.Audio.Play(Clip, Effective, Loop);
            return;
        }
        // the same voice starts over: a tap sound restarted on every tap makes no new one
        _voice.Stop();
        _voice = Services.Audio.PlayAgain(_voice, Clip, Effective, Loop);
    }

    /// <summary>Plays a clip over whatever is playing, at <paramref name="volumeScale"/> of the source's volume.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1f)
    {
        if (!IsActiveAndEnabled) return;
        float volume = Effective * Math.Clamp(volumeScale, 0f, 1f);
        // a one-shot that has played out is played again rather than a new one made
        for (int i = 0; i < _oneShots.Count; i++)
        {
            if (_oneShots[i].IsPlaying) continue;
            var again = Services.Audio.PlayAgain(_oneShots[i], clip, volume, loop: false);
            if (again is null) _oneShots.RemoveAt(i);
            else _oneShots[i] = again;
            return;
        }
        var v = Services.Audio.Play(clip, volume, loop: false);
        if (v is not null) _oneShots.Add(v);
    }

    public void Stop()
    {
        _voice?.Stop();
        _voice = null;
        foreach (var v in _oneShots) v.Stop();
        _oneShots.Clear();
    }

    private void ApplyVolume()
    {
        if (_voice is not null) _voice.Volume = Effective;
        foreach (var v in _oneShots) v.Volume = Effective;
    }
}
