using System.Globalization;
using BrideDressUp.Platform.Services;

namespace BrideDressUp.Game.Util;

// The rating record, the finished-picture count and the reward records ("DORK": entries type_number&,
// newest first). Every write is saved at once.
public static partial class GameInfo
{
    private static ISettingsStore Store => GameContext.Services.Settings;

    public static void CihazaPuanlamaKaydiOlustur()
    {
        PuanlamaYapildiBilgisi = 1;
        Store.SetInt(StoredKeys.Rating, 1);
        Store.Save();
    }

    public static int CihazdanPuanlamaYapildiBilgisiAl() =>
        Store.HasKey(StoredKeys.Rating) ? Store.GetInt(StoredKeys.Rating) : 0;

    public static void ResimBitirmeAdediArttir()
    {
        ResimBitirmeAdedi++;
        CihazaResimBitirmeAdediKayitEt();
    }

    public static void CihazaResimBitirmeAdediKayitEt()
    {
        Store.SetInt(StoredKeys.FinishedPictures, ResimBitirmeAdedi);
        Store.Save();
    }

    public static int ResimBitirmeAdediAl() =>
        Store.HasKey(StoredKeys.FinishedPictures) ? Store.GetInt(StoredKeys.FinishedPictures) : 0;

    /// <summary>Whether item (kategoriNo, resimNo) was unlocked by a reward, in this or an earlier run.</summary>
    public static bool CihazdaResimIcinOdulluReklamIzlendiKaydiVarmi(int kategoriNo, int resimNo) =>
        HasRewardEntry(ReadRewardRecords(), RewardKey(kategoriNo, resimNo));

    public static void CihazaOdulluReklamIzlendiKayitOlustur(int kategoriNo, int resimNo) =>
        CihazaOdulluReklamIzlendiKayitOlustur(RewardKey(kategoriNo, resimNo));

    /// <summary>Puts the entry <paramref name="yeniKey"/>&amp; in front of the reward records, unless it is there already.</summary>
    public static void CihazaOdulluReklamIzlendiKayitOlustur(string yeniKey)
    {
        // an empty key or one holding the terminator would break the entries that follow it
        if (string.IsNullOrEmpty(yeniKey) || yeniKey.Contains('&', StringComparison.Ordinal))
        {
            GameContext.Services.Log.LogError("Odul kaydi yazilmadi, gecersiz anahtar: \"" + yeniKey + "\"");
            return;
        }
        var records = ReadRewardRecords();
        if (HasRewardEntry(records, yeniKey)) return;
        Store.SetString(StoredKeys.RewardRecords, yeniKey + "&" + records);
        Store.Save();
    }

    /// <summary>Forgets every unlock.</summary>
    public static void CihazaOdulluReklamIzlendiIlkKayitOlustur()
    {
        Store.SetString(StoredKeys.RewardRecords, "");
        Store.Save();
    }

    /// <summary>Stores the texts joined with "-" under the key <paramref name="keyType"/>.</summary>
    public static void ConvertForPlayerPref(string keyType, List<string> gameInfoList)
    {
        var joined = string.Join("-", gameInfoList);
        GameContext.Services.Log.Log("keyType : " + keyType);
        Store.SetString(keyType, joined);
        Store.Save();
    }

    private static string RewardKey(int kategoriNo, int resimNo) =>
        kategoriNo.ToString(CultureInfo.InvariantCulture) + "_" + resimNo.ToString(CultureInfo.InvariantCulture);

    private static string ReadRewardRecords() =>
        Store.HasKey(StoredKeys.RewardRecords) ? Store.GetString(StoredKeys.RewardRecords) : "";

    // a whole entry only: at the start, or right after another entry's terminator
    private static bool HasRewardEntry(string records, string key)
    {
        var entry = key + "&";
        return records.StartsWith(entry, StringComparison.Ordinal)
               || records.Contains("&" + entry, StringComparison.Ordinal);
    }
}
