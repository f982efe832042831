using BrideDressUp.Platform.Audio;
using BrideDressUp.Platform.Core;

namespace BrideDressUp.Game.Ortak;

/// <summary>The screen's tap sound, on the object named "SoundEffects"; the first player is the one that sounds.</summary>
public class SoundEffects : Behaviour
{
    public List<AudioSource> soundEffects = new();

    public void PlaySound()
    {
        // a layout without players stays silent instead of failing every tap
        if (soundEffects.Count == 0 || soundEffects[0] is null) return;
        soundEffects[0].Play();
    }
}
