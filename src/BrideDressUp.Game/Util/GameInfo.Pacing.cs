using System.Globalization;

namespace BrideDressUp.Game.Util;

// Interstitials come when the loading screen opens, on a restart, and once the taps on the game screen
// have earned more points than the threshold, which rises by 5 every time it is passed.
public static partial class GameInfo
{
    /// <summary>Adds <paramref name="value"/> points; 0 sets the counter to 0.</summary>
    public static void SetClickButtonCounter(int value)
    {
        if (value != 0) ClickButtonCounter += value;
        else ClickButtonCounter = 0;
    }

    /// <summary>Clears the counter and the last taps; the threshold and the category points stay.</summary>
    public static void ResetClickCounter()
    {
        ClickButtonCounter = 0;
        LastCategoryNumber = -1;
        LastSubCategoryNumber = -1;
        LastMainCategoryNumber = 0;
    }

    /// <summary>The paced check, made after points were added on the game screen.</summary>
    public static void ShowInterstitial_If_Clicked_Enough()
    {
        if (ClickButtonCounter <= ClickButtonMaxCounter || !internetVar) return;
        reklamManager.ShowAd_Interstial();
        ResetClickCounter();
        ClickButtonMaxCounter += 5;
    }

    /// <summary>The show when the loading screen opens.</summary>
    public static void ShowInterstitial_Start()
    {
        if (!internetVar) return;
        if (ClickButtonCounter > 0)
        {
            ResetClickCounter();
            ClickButtonMaxCounter += 5;
        }
        reklamManager.ShowAd_Interstial_Start_Restart();
    }

    /// <summary>The show on a restart of the figure.</summary>
    public static void ShowInterstitial_Restart()
    {
        if (!internetVar) return;
        reklamManager.ShowAd_Interstial_Start_Restart();
        if (ClickButtonCounter > 0)
        {
            ResetClickCounter();
            ClickButtonMaxCounter += 5;
        }
    }

    /// <summary>The advert-day rule: today's day of the month modulo the advert density.</summary>
    public static void ReklamIzlemeModuBelirle()
    {
        var services = GameContext.Services;
        if (ReklamYogunlugu <= 0)
        {
            services.Log.LogError("ReklamYogunlugu " + ReklamYogunlugu + " gecersiz; reklam gunu degismedi.");
            return;
        }
        var now = services.Clock.Now;
        if (now.Kind == DateTimeKind.Utc) now = now.ToLocalTime();
        int day = int.Parse(now.ToString("dd", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
        ReklamIzlenecekGun = day % ReklamYogunlugu;
        services.Log.Log("ReklamIzlenecekGun : " + ReklamIzlenecekGun);
        if (ReklamIzlenecekGun == 1) evenDay = true;
    }
}
