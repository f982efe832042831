using BrideDressUp.Platform.Audio;
using BrideDressUp.Platform.Core;

namespace BrideDressUp.Game.Ortak;

/// <summary>The two sound objects every screen lays out: the tap sound and the background music.</summary>
public static class ScreenAudio
{
    public const string TapSoundPath = "Sounds/tap";
    public const string MusicPath = "Sounds/music";

    /// <summary>The object named "SoundEffects" that the tap sound plays through; the screen initialiser registers it.</summary>
    public static SoundEffects CreateSoundEffects(Scene scene)
    {
        var holder = scene.CreateObject("SoundEffects");
        var player = holder.AddComponent<AudioSource>();
        player.Clip = scene.Runtime.Services.Resources.LoadSound(TapSoundPath);
        var effects = holder.AddComponent<SoundEffects>();
        effects.soundEffects.Add(player);
        return effects;
    }

    /// <summary>The music object, laid out switched off: the settings button switches it on when the music setting is on.</summary>
    public static GameObject CreateMusic(Scene scene)
    {
        var music = scene.CreateObject("Music");
        music.AddComponent<MusicPlayer>().ClipPath = MusicPath;
        music.SetActive(false);
        return music;
    }
}
