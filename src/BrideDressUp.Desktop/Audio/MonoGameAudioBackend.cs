using System.Runtime.CompilerServices;
using BrideDressUp.Platform.Audio;
using BrideDressUp.Platform.Services;
using Microsoft.Xna.Framework.Audio;

namespace BrideDressUp.Desktop.Audio;

/// <summary>
/// Plays clips through the sound card. A machine without a usable device (a virtual display has
/// none) is told once in the log and the game runs silently from then on.
/// </summary>
public sealed class MonoGameAudioBackend : IAudioBackend, IDisposable
{
    private readonly ILog _log;
    private readonly ConditionalWeakTable<AudioClip, SoundEffect> _effects = new();
    private readonly List<MonoGameVoice> _voices = new();
    // stopped instances by sound, played again instead of making new ones; a few each, as the device's are few
    private const int MaxIdlePerSound = 8;
    private readonly Dictionary<SoundEffect, Stack<SoundEffectInstance>> _idle = new();
    private bool _silent;

    public MonoGameAudioBackend(ILog log) => _log = log;

    /// <summary>True once the device failed; nothing is played any more.</summary>
    public bool IsSilent => _silent;

    public int ActiveVoices => _voices.Count;

    public IAudioVoice? Play(AudioClip clip, float volume, bool loop) => Start(null, clip, volume, loop);

    public IAudioVoice? PlayAgain(IAudioVoice finished, AudioClip clip, float volume, bool loop)
    {
        if (finished is not MonoGameVoice voice || voice.Backend != this || voice.IsPlaying) return Play(clip, volume, loop);
        return Start(voice, clip, volume, loop);
    }

    private MonoGameVoice? Start(MonoGameVoice? voice, AudioClip clip, float volume, bool loop)
    {
        if (_silent || clip.FrameCount == 0) return null;
        try
        {
            var effect = _effects.GetValue(clip, Create);
            var instance = _idle.TryGetValue(effect, out var idle) && idle.TryPop(out var kept) ? kept : effect.CreateInstance();
            instance.IsLooped = loop;
            instance.Volume = Math.Clamp(volume, 0f, 1f);
            instance.Play();
            // a voice played out keeps its place in the list until the sweep; armed again, it stays there
            voice?.Stop();
            if (voice is null) voice = new MonoGameVoice(this, effect, instance);
            else voice.Arm(effect, instance);
            if (!_voices.Contains(voice)) _voices.Add(voice);
            return voice;
        }
        catch (Exception ex) when (ex is NoAudioHardwareException or InstancePlayLimitException or DllNotFoundException
                                       or TypeInitializationException or InvalidOperationException or ArgumentException)
        {
            GoSilent(ex);
            return null;
        }
    }

    /// <summary>A stopped instance of a sound, kept for its next play.</summary>
    internal void Return(SoundEffect effect, SoundEffectInstance instance)
    {
        if (_silent || instance.IsDisposed || _idle.TryGetValue(effect, out var full) && full.Count >= MaxIdlePerSound)
        {
            instance.Dispose();
            return;
        }
        if (!_idle.TryGetValue(effect, out var idle)) _idle[effect] = idle = new Stack<SoundEffectInstance>();
        idle.Push(instance);
    }

    /// <summary>Opens the device now, so that a machine without one is told at start-up rather than at the first tap.</summary>
    public void Probe()
    {
        if (_silent) return;
        try
        {
            using var probe = new SoundEffect(new byte[4], 44100, AudioChannels.Mono);
        }
        catch (Exception ex) when (ex is NoAudioHardwareException or DllNotFoundException or TypeInitializationException
                                       or InvalidOperationException)
        {
            GoSilent(ex);
        }
    }

    /// <summary>Frees the voices that have played to their end; called once a frame.</summary>
    public void Sweep()
    {
        for (int i = _voices.Count - 1; i >= 0; i--)
        {
            var v = _voices[i];
            if (v.IsPlaying) continue;
            v.Stop();
            _voices.RemoveAt(i);
        }
    }

    private static SoundEffect Create(AudioClip clip)
    {
        var bytes = new byte[clip.Samples.Length * 2];
        Buffer.BlockCopy(clip.Samples, 0, bytes, 0, bytes.Length);
        if (!BitConverter.IsLittleEndian)
            for (int i = 0; i < bytes.Length; i += 2) (bytes[i], bytes[i + 1]) = (bytes[i + 1], bytes[i]);
        return new SoundEffect(bytes, clip.SampleRate, clip.Channels == 2 ? AudioChannels.Stereo : AudioChannels.Mono);
    }

    private void GoSilent(Exception ex)
    {
        if (_silent) return;
        _silent = true;
        _log.LogError("Sound is off for this run: no usable audio device (" + ex.GetType().Name + ": " + ex.Message + ")");
        foreach (var v in _voices) v.Stop();
        _voices.Clear();
        DisposeIdle();
    }

    private void DisposeIdle()
    {
        foreach (var idle in _idle.Values)
            while (idle.TryPop(out var i)) i.Dispose();
        _idle.Clear();
    }

    public void Dispose()
    {
        foreach (var v in _voices) v.Stop();
        _voices.Clear();
        DisposeIdle();
    }
}
