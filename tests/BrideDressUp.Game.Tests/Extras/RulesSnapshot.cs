using BrideDressUp.Game.GameScene;
using BrideDressUp.Game.Tests.GameScene;
using BrideDressUp.Game.Util;

namespace BrideDressUp.Game.Tests.Extras;

/// <summary>
/// What the game's own rules keep: the counters and pacing, reward flag and target, the locks of every
/// item button, the stored records and every advert call. Two snapshots around a desktop feature must match.
/// </summary>
internal sealed record RulesSnapshot(string Counters, string Locks, string Stored, int AdvertCalls)
{
    public static RulesSnapshot Take(DressingRoom room)
    {
        var counters = string.Join(",", GameInfo.ClickButtonCounter, GameInfo.ClickButtonMaxCounter, GameInfo.LastCategoryNumber,
            GameInfo.LastSubCategoryNumber, GameInfo.LastMainCategoryNumber, GameInfo.RestartCounter, GameInfo.PuanlamaGosterilsinCounter,
            GameInfo.ResimBitirmeAdedi, GameInfo.PuanlamaYapildiBilgisi, GameInfo.odulHaketti, GameInfo.OdulIcinGameObject?.Name ?? "-",
            GameInfo.PuanlaPopUpAcik, GameInfo.ZoomStatus);
        var locks = string.Concat(room.Rows.ItemRows.SelectMany(r => r.GameObject.GetComponentsInChildren<KiyafetSelector>(includeInactive: true))
            .Select(k => k.isLocked ? '1' : '0'));
        var stored = string.Join(";", new[] { "MusicAcikKapali", "SoundAcikKapali", "DRU", "DRB", "DORK" }
            .Select(k => k + "=" + (room.Settings.HasKey(k) ? room.Settings.GetString(k, room.Settings.GetInt(k).ToString(System.Globalization.CultureInfo.InvariantCulture)) : "none")));
        return new RulesSnapshot(counters, locks, stored, room.Game.Ads.Calls.Count);
    }
}
