using System.Runtime.CompilerServices;
using BrideDressUp.Platform.Rendering;
using BrideDressUp.Platform.Services;

namespace BrideDressUp.Game.Util;

/// <summary>
/// The second shared record: the stored switches as loaded at start, the intro's first-visit flag and the
/// rate popup's stars. It is set up by <see cref="GameInfo"/>'s set-up, which always runs first.
/// </summary>
public static partial class GlobalFunctions
{
    public static bool OyunBaslangic;
    public static int MusicAcikKapaliBilgisi;
    public static int SoundAcikKapaliBilgisi;
    public static int tempValue5;
    public static Sprite? Yildiz1;
    public static Sprite? Yildiz2;

    static GlobalFunctions()
    {
        // touching this record first still sets GameInfo up first, and GameInfo's set-up ends with ours
        RuntimeHelpers.RunClassConstructor(typeof(GameInfo).TypeHandle);
    }

    private static ISettingsStore Store => GameContext.Services.Settings;

    /// <summary>The part of the set-up that belongs to this record; called at the end of GameInfo's.</summary>
    internal static void SetUp()
    {
        OyunBaslangic = true;
        MusicAcikKapaliBilgisi = CihazdanMusicOpenCloseBilgisiAl();
        SoundAcikKapaliBilgisi = CihazdanSoundAcikKapaliBilgisiAl();
        tempValue5 = GetTempMethodPuanlamaYapildi();
    }

    public static int CihazdanMusicOpenCloseBilgisiAl()
    {
        var value = ReadSwitch(StoredKeys.Music);
        MusicAcikKapaliBilgisi = value;
        GameInfo.MusicAcikKapaliBilgisi = value;
        return value;
    }

    public static int CihazdanSoundAcikKapaliBilgisiAl()
    {
        var value = ReadSwitch(StoredKeys.Sound);
        SoundAcikKapaliBilgisi = value;
        GameInfo.SoundAcikKapaliBilgisi = value;
        return value;
    }

    /// <summary>Flips the music switch; only the GameInfo copy follows, this record keeps the value loaded at start.</summary>
    public static void MusicAcikKapaliKaydiOlustur()
    {
        GameInfo.MusicAcikKapaliBilgisi = Flipped(GameInfo.MusicAcikKapaliBilgisi);
        Store.SetInt(StoredKeys.Music, GameInfo.MusicAcikKapaliBilgisi);
        Store.Save();
    }

    public static void SoundAcikKapaliKaydiOlustur()
    {
        GameInfo.SoundAcikKapaliBilgisi = Flipped(GameInfo.SoundAcikKapaliBilgisi);
        Store.SetInt(StoredKeys.Sound, GameInfo.SoundAcikKapaliBilgisi);
        Store.Save();
    }

    public static int GetTempMethodPuanlamaYapildi()
    {
        GameInfo.PuanlamaYapildiBilgisi = GameInfo.CihazdanPuanlamaYapildiBilgisiAl();
        return 1;
    }

    public static int GetTempMethodForMadeCharacterCount()
    {
        GameInfo.ResimBitirmeAdedi = GameInfo.ResimBitirmeAdediAl();
        return 1;
    }

    public static int GetTempMethodForYildizResimleri()
    {
        YildizResimleriniOlustur();
        return 1;
    }

    public static int GetTempMethodForRecordedValues() => 1;

    public static int GetTempMethodForBackgroundPictures() => 1;

    /// <summary>Loads the rate popup's two star pictures.</summary>
    public static void YildizResimleriniOlustur()
    {
        var resources = GameContext.Services.Resources;
        Yildiz1 = resources.Load("Sprites/Yildiz/Yildiz1");
        Yildiz2 = resources.Load("Sprites/Yildiz/Yildiz2");
    }

    /// <summary>Resets nothing: the records live as long as the process.</summary>
    public static void ResetAll()
    {
    }

    // 1 on, 2 off; from the first run on the key always exists
    private static int ReadSwitch(string key)
    {
        if (Store.HasKey(key)) return Store.GetInt(key);
        Store.SetInt(key, 1);
        Store.Save();
        return 1;
    }

    private static int Flipped(int value) => value == 1 ? 2 : 1;
}
