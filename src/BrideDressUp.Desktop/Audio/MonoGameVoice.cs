using BrideDressUp.Platform.Audio;
using Microsoft.Xna.Framework.Audio;

namespace BrideDressUp.Desktop.Audio;

/// <summary>
/// One playing sound instance. Stopped, its instance goes back to the backend's pool for the next play
/// of the same sound; the voice itself can be armed again with another.
/// </summary>
internal sealed class MonoGameVoice : IAudioVoice
{
    private readonly MonoGameAudioBackend _backend;
    private SoundEffectInstance? _instance;
    private SoundEffect? _effect;

    public MonoGameVoice(MonoGameAudioBackend backend, SoundEffect effect, SoundEffectInstance instance)
    {
        _backend = backend;
        Arm(effect, instance);
    }

    public MonoGameAudioBackend Backend => _backend;

    public bool IsPlaying => _instance is { IsDisposed: false, State: SoundState.Playing };

    public float Volume
    {
        get => _instance?.Volume ?? 0f;
        set
        {
            if (_instance is { IsDisposed: false }) _instance.Volume = Math.Clamp(value, 0f, 1f);
        }
    }

    public void Arm(SoundEffect effect, SoundEffectInstance instance)
    {
        _effect = effect;
        _instance = instance;
    }

    public void Stop()
    {
        var i = _instance;
        var e = _effect;
        if (i is null || e is null) return;
        _instance = null;
        _effect = null;
        if (i.IsDisposed) return;
        i.Stop();
        _backend.Return(e, i);
    }
}
