using BrideDressUp.Platform.Services;

namespace BrideDressUp.Game.Util;

public static partial class GlobalFunctions
{
    /// <summary>
    /// The finished-picture rule: counts one finished picture and says whether the rate popup is due. From
    /// a count of 0 and a divisor of 3 it answers yes at the 2nd picture, then after 3 more, 4 more and so
    /// on; nothing is counted offline or once the player has rated.
    /// </summary>
    public static bool PuanlamaPopUpGosterilsin()
    {
        if (GameContext.Services.Network.Reachability == NetworkReachability.NotReachable) return false;
        if (GameInfo.PuanlamaYapildiBilgisi != 0) return false;
        GameInfo.ResimBitirmeAdediArttir();
        if (GameInfo.ResimBitirmeAdedi == 0) return false;
        if (GameInfo.ResimBitirmeAdedi % GameInfo.rateUsCounter != GameInfo.rateUsCounter - 1) return false;
        // in memory only: the stored count keeps its last value until the next picture
        GameInfo.ResimBitirmeAdedi = 0;
        GameInfo.rateUsCounter++;
        return true;
    }
}
