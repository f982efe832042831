/*
 * Wraps one sound instance and owns it until Stop, after which the voice stays usable but reads as
 * not playing with volume 0 and ignores volume changes.
 */
using BrideDressUp.Platform.Audio;
using Microsoft.Xna.Framework.Audio;

namespace BrideDressUp.Desktop.Audio;

/// <summary>One playing sound instance; disposed as soon as it is stopped.</summary>
internal sealed class MonoGameVoice : IAudioVoice
{
    private SoundEffectInstance? _instance;

    public MonoGameVoice(SoundEffectInstance instance) => _instance = instance;

    public bool IsPlaying => _instance is { IsDisposed: false, State: SoundState.Playing };

    public float Volume
    {
        get => _instance?.Volume ?? 0f;
        set
        {
            if (_instance is { IsDisposed: false }) _instance.Volume = Math.Clamp(value, 0f, 1f);
        }
    }

    public void Stop()
    {
        var i = _instance;
        if (i is null) return;
        // Cleared before the instance is released, so a second Stop returns early and nothing is
        // disposed twice.
        _instance = null;
        if (i.IsDisposed) return;
        i.Stop();
        i.Dispose();
    }
}
