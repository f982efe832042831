using BrideDressUp.Platform.Core;

namespace BrideDressUp.Platform.Audio;

/// <summary>
/// The background music: plays its clip in a loop while its object is on and stops when the object is
/// switched off or goes with its screen. It keeps nothing across screens; each screen lays out its own.
/// </summary>
public sealed class MusicPlayer : Behaviour
{
    [NotCopied] private IAudioVoice? _voice;
    private float _volume = 1f;

    /// <summary>The music; loaded from <see cref="ClipPath"/> on first play when not set.</summary>
    public AudioClip? Clip;
    public string ClipPath = "Sounds/music";

    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(float.IsFinite(value) ? value : 0f, 0f, 1f);
            if (_voice is not null) _voice.Volume = _volume;
        }
    }

    public bool IsPlaying => _voice is { IsPlaying: true };

    public override void OnEnable()
    {
        base.OnEnable();
        Play();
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

    /// <summary>Starts the music unless it already plays.</summary>
    public void Play()
    {
        if (!IsActiveAndEnabled || IsPlaying) return;
        Clip ??= Services.Resources.LoadSound(ClipPath);
        _voice = Services.Audio.Play(Clip, _volume, loop: true);
    }

    public void Stop()
    {
        _voice?.Stop();
        _voice = null;
    }
}
