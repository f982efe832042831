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
        _voice?.Stop();
        _voice = Services.Audio.Play(Clip, Effective, Loop);
    }

    /// <summary>Plays a clip over whatever is playing, at <paramref name="volumeScale"/> of the source's volume.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1f)
    {
        if (!IsActiveAndEnabled) return;
        _oneShots.RemoveAll(v => !v.IsPlaying);
        var v = Services.Audio.Play(clip, Effective * Math.Clamp(volumeScale, 0f, 1f), loop: false);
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
