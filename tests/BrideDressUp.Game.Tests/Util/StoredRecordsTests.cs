/*
 * Checks what GameInfo and GlobalFunctions write to the settings store and read back: the music
 * and sound switches, the reward record (DORK), the rating flag (DRU) and the finished-picture
 * count (DRB). A test seeds a MemorySettingsStore where it needs earlier data, builds a GameWorld
 * so that set-up loads the static records from it, calls the operation, then compares the static
 * fields with the saved values. The reward record is one string of type_number entries, each
 * closed by &, with the newest in front.
 */
using BrideDressUp.Game.Tests.Support;
using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Headless;

namespace BrideDressUp.Game.Tests.Util;

public class StoredRecordsTests
{
    [Fact]
    public void MusicSwitch_PressedTwice_StoresTwoThenOne_AndLeavesTheLoadedCopyAlone()
    {
        var world = new GameWorld();

        GlobalFunctions.MusicAcikKapaliKaydiOlustur();
        Assert.Equal(2, world.Settings.Saved["MusicAcikKapali"]);
        Assert.Equal(2, GameInfo.MusicAcikKapaliBilgisi);

        GlobalFunctions.MusicAcikKapaliKaydiOlustur();
        Assert.Equal(1, world.Settings.Saved["MusicAcikKapali"]);
        Assert.Equal(1, GameInfo.MusicAcikKapaliBilgisi);

        GlobalFunctions.SoundAcikKapaliKaydiOlustur();
        Assert.Equal(2, world.Settings.Saved["SoundAcikKapali"]);
        // The sound switch is now stored as 2, yet GlobalFunctions still holds the 1 it loaded at
        // set-up; presses update GameInfo and the store.
        Assert.Equal((1, 1), (GlobalFunctions.MusicAcikKapaliBilgisi, GlobalFunctions.SoundAcikKapaliBilgisi));
    }

    /// <summary>
    /// Only 1 flips to 2. Any other stored value, such as 0 or 7, counts as off, so a press turns
    /// the switch on with 1.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 1)]
    [InlineData(0, 1)]
    [InlineData(7, 1)]
    public void FlippingASwitch_OnlyOneCountsAsOn(int stored, int afterPress)
    {
        var world = new GameWorld(MemorySettingsStore.With(("SoundAcikKapali", stored)));
        // Set-up loads an odd value as it stands, without correcting it.
        Assert.Equal(stored, GameInfo.SoundAcikKapaliBilgisi);

        GlobalFunctions.SoundAcikKapaliKaydiOlustur();

        Assert.Equal(afterPress, world.Settings.Saved["SoundAcikKapali"]);
    }

    /// <summary>
    /// A plain substring search would fail here: "3_1&amp;" occurs inside "13_1&amp;", yet type 3
    /// number 1 must not be found. The closing &amp; matters too, as it keeps 3_12 apart from
    /// 3_125, and the last row shows that an entry without it does not count.
    /// </summary>
    [Theory]
    [InlineData(null, 3, 1, false)]
    [InlineData("", 3, 1, false)]
    [InlineData("13_1&", 3, 1, false)]
    [InlineData("13_1&", 13, 1, true)]
    [InlineData("3_12&", 3, 1, false)]
    [InlineData("13_5&", 3, 5, false)]
    [InlineData("13_5&3_12&", 3, 12, true)]
    [InlineData("13_5&3_12&", 13, 5, true)]
    [InlineData("13_5&3_12&", 3, 125, false)]
    [InlineData("3_12", 3, 12, false)]
    public void RewardRecordLookup_MatchesWholeEntriesOnly(string? stored, int type, int number, bool expected)
    {
        _ = new GameWorld(stored is null ? null : MemorySettingsStore.With(("DORK", stored)));

        Assert.Equal(expected, GameInfo.CihazdaResimIcinOdulluReklamIzlendiKaydiVarmi(type, number));
    }

    [Fact]
    public void AddingRewardRecords_PutsTheNewestFirst_AndEachItemOnce()
    {
        var world = new GameWorld(MemorySettingsStore.With(("DORK", "13_1&")));

        // 3_1 must be added although its text already occurs at the end of 13_1.
        GameInfo.CihazaOdulluReklamIzlendiKayitOlustur(3, 1);
        Assert.Equal("3_1&13_1&", world.Settings.Saved["DORK"]);
        Assert.True(GameInfo.CihazdaResimIcinOdulluReklamIzlendiKaydiVarmi(3, 1));

        var saves = world.Settings.SaveCount;
        GameInfo.CihazaOdulluReklamIzlendiKayitOlustur(3, 1);
        GameInfo.CihazaOdulluReklamIzlendiKayitOlustur("13_1");
        Assert.Equal("3_1&13_1&", world.Settings.Saved["DORK"]);
        // Adding an item that is already recorded, through either overload, does not even save.
        Assert.Equal(saves, world.Settings.SaveCount);
    }

    [Fact]
    public void FirstUnlock_CreatesTheRecord_AndForgettingEmptiesIt()
    {
        var world = new GameWorld();
        Assert.False(world.Settings.HasKey("DORK"));

        GameInfo.CihazaOdulluReklamIzlendiKayitOlustur(19, 2);
        Assert.Equal("19_2&", world.Settings.Saved["DORK"]);

        GameInfo.CihazaOdulluReklamIzlendiIlkKayitOlustur();
        // Forgetting stores an empty record under the key instead of removing the key.
        Assert.Equal("", world.Settings.Saved["DORK"]);
        Assert.False(GameInfo.CihazdaResimIcinOdulluReklamIzlendiKaydiVarmi(19, 2));
    }

    /// <summary>
    /// A key containing &amp; would later read as two entries, and an empty key would leave an
    /// &amp; with no entry before it; both are refused and the stored record stays as it was.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("3_1&5_2")]
    public void AKeyThatWouldBreakTheRecord_IsRefusedWithAnErrorLine(string badKey)
    {
        var world = new GameWorld(MemorySettingsStore.With(("DORK", "5_5&")));

        GameInfo.CihazaOdulluReklamIzlendiKayitOlustur(badKey);

        Assert.Equal("5_5&", world.Settings.Saved["DORK"]);
        Assert.Single(world.Log.Errors);
    }

    [Fact]
    public void RatingRecord_AbsentReadsZeroWithoutWriting_AndOnceWrittenStaysOne()
    {
        var world = new GameWorld();
        Assert.Equal(0, GameInfo.CihazdanPuanlamaYapildiBilgisiAl());
        Assert.False(world.Settings.HasKey("DRU"));

        GameInfo.CihazaPuanlamaKaydiOlustur();

        // The call updates the loaded field as well as the store, so no new set-up is needed to
        // see the rating.
        Assert.Equal(1, GameInfo.PuanlamaYapildiBilgisi);
        Assert.Equal(1, world.Settings.Saved["DRU"]);
        Assert.Equal(1, GameInfo.CihazdanPuanlamaYapildiBilgisiAl());
    }

    [Fact]
    public void FinishedPictures_CountFromZeroEachRun_AndRewriteTheStoredCount()
    {
        var world = new GameWorld(MemorySettingsStore.With(("DRB", 5)));
        Assert.Equal(0, GameInfo.ResimBitirmeAdedi);

        GameInfo.ResimBitirmeAdediArttir();
        GameInfo.ResimBitirmeAdediArttir();

        // The stored 5 is overwritten by this run's count, giving 2 and not 7.
        Assert.Equal(2, world.Settings.Saved["DRB"]);
        // Returns 1 although two pictures are finished, and leaves the count itself at 2.
        Assert.Equal(1, GlobalFunctions.GetTempMethodForMadeCharacterCount());
        Assert.Equal(2, GameInfo.ResimBitirmeAdedi);
    }

    /// <summary>
    /// The dash goes only between items, so a single item has none, and an empty list still writes
    /// its key.
    /// </summary>
    [Theory]
    [InlineData(new[] { "a", "b", "c" }, "a-b-c")]
    [InlineData(new[] { "a" }, "a")]
    [InlineData(new string[0], "")]
    public void ConvertForPlayerPref_JoinsWithDashes_UnderTheGivenKey(string[] texts, string stored)
    {
        var world = new GameWorld();

        GameInfo.ConvertForPlayerPref("Liste", texts.ToList());

        Assert.Equal(stored, world.Settings.Saved["Liste"]);
        Assert.Equal("keyType : Liste", world.Log.Lines[^1]);
    }

    [Fact]
    public void StarLoader_LoadsBothStarPictures()
    {
        var world = new GameWorld();

        Assert.Equal(1, GlobalFunctions.GetTempMethodForYildizResimleri());

        Assert.Equal(["Sprites/Yildiz/Yildiz1", "Sprites/Yildiz/Yildiz2"], world.LoadedPaths);
        // The world's loader names each sprite after its path, so the name proves which picture
        // went into which field.
        Assert.Equal("Sprites/Yildiz/Yildiz1", GlobalFunctions.Yildiz1!.Name);
        Assert.Equal("Sprites/Yildiz/Yildiz2", GlobalFunctions.Yildiz2!.Name);
    }
}
