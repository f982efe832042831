using BrideDressUp.Game.Ortak;

namespace BrideDressUp.Game.Util;

public static partial class GameInfo
{
    /// <summary>
    /// The tap sound, honouring the sound switch. With <paramref name="control"/> false it sounds only on
    /// the game screen (while interstitials may show there).
    /// </summary>
    public static void PlaySoundEffect(bool control)
    {
        if (SoundAcikKapaliBilgisi != 1) return;
        if (!control && !CanShowInterstitial) return;
        // the registered object goes with its screen; a stale one plays nothing
        var holder = _SoundEffects;
        if (holder is null || holder.IsDestroyed) return;
        holder.GetComponent<SoundEffects>()?.PlaySound();
    }
}
