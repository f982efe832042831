namespace BrideDressUp.Game.Util;

/// <summary>The five keys the game keeps in the settings store.</summary>
internal static class StoredKeys
{
    public const string Music = "MusicAcikKapali";
    public const string Sound = "SoundAcikKapali";
    public const string Rating = "DRU";
    public const string FinishedPictures = "DRB";
    public const string RewardRecords = "DORK";
}
