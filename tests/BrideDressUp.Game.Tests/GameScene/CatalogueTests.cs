/*
 * Checks how the Initializer loads the picture catalogue into GameInfo's static lists and
 * registers the screen it sits on. Expected holds the wanted paths for each list; CompletePack
 * turns them into a fake resource pack, and a GameWorld opens a screen on that pack. Opening the
 * screen is enough to fill the lists, while the sound object and the interstitial flag are set
 * only by the following Step. Tests that need a fault or a call count keep hold of the pack and
 * change or read it.
 */
using BrideDressUp.Game.GameScene;
using BrideDressUp.Game.Tests.Support;
using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Rendering;

namespace BrideDressUp.Game.Tests.GameScene;

public class CatalogueTests
{
    // the catalogue as the item buttons expect it: every list's paths in entry order
    private static readonly (string List, Func<List<Sprite>> Field, string[] Paths)[] Expected =
    [
        ("Elbiseler", () => GameInfo.Elbiseler, Grid("_Sprites/3-Elbise/dress-", 1, 4, 1, 3)),
        ("Ayakkabilar", () => GameInfo.Ayakkabilar, Grid("_Sprites/4-Ayakkabi/shoes-", 1, 3, 1, 3)),
        ("Saclar1", () => GameInfo.Saclar1, [.. Grid("_Sprites/5-Sac/hair-", 1, 1, 1, 3),
            .. Grid("_Sprites/5-Sac/hair-", 2, 2, 1, 3, "_front"), .. Grid("_Sprites/5-Sac/hair-", 3, 4, 1, 3)]),
        ("Saclar2", () => GameInfo.Saclar2, Grid("_Sprites/5-Sac/hair-", 2, 2, 1, 3, "_back")),
        ("Gozler1", () => GameInfo.Gozler1, Grid("_Sprites/6-Goz/Eyes-", 1, 3, 1, 10, "_front")),
        ("Gozler2", () => GameInfo.Gozler2, Grid("_Sprites/6-Goz/Eyes-", 1, 3, 1, 10, "_back")),
        ("Irises", () => GameInfo.Irises, Grid("_Sprites/7-Iris/Irises-", 1, 1, 1, 10)),
        ("Kaslar", () => GameInfo.Kaslar, [.. Grid("_Sprites/8-Kas/eyebrows-", 1, 5, 1, 10), .. Grid("_Sprites/8-Kas/eyebrows-", 6, 6, 1, 3)]),
        ("Dudaklar", () => GameInfo.Dudaklar, [.. Grid("_Sprites/9-Dudak/lips-", 1, 6, 1, 10), .. Grid("_Sprites/9-Dudak/lips-", 6, 6, 1, 3)]),
        ("Yanaklar", () => GameInfo.Yanaklar, Grid("_Sprites/10-Yanak/cheeks-", 1, 1, 1, 10)),
        ("Kolyeler", () => GameInfo.Kolyeler, Grid("_Sprites/11-Kolye/necklace-", 1, 2, 1, 3)),
        ("Kupeler", () => GameInfo.Kupeler, Grid("_Sprites/12-Kupe/earrings-", 1, 2, 1, 3)),
        ("BilekliklerSag", () => GameInfo.BilekliklerSag, Grid("_Sprites/13-Bileklik/bracelet_right-", 1, 2, 1, 3)),
        ("BilekliklerSol", () => GameInfo.BilekliklerSol, Grid("_Sprites/13-Bileklik/bracelet_left-", 1, 2, 1, 3)),
        ("Taclar", () => GameInfo.Taclar, Grid("_Sprites/14-Tac/hat-", 1, 4, 1, 3)),
        ("Eldivenler", () => GameInfo.Eldivenler, Grid("_Sprites/15-Eldiven/gloves-", 1, 1, 1, 3)),
        ("CiceklerSag", () => GameInfo.CiceklerSag, Grid("_Sprites/16-Cicek/in_hand_right-", 1, 4, 1, 3)),
        ("CiceklerSol", () => GameInfo.CiceklerSol, Grid("_Sprites/16-Cicek/in_hand_left-", 1, 4, 1, 3)),
        ("Duvaklar", () => GameInfo.Duvaklar, Grid("_Sprites/17-Duvak/veil-", 1, 4, 1, 3)),
        ("PelerinArka", () => GameInfo.PelerinArka, [.. Grid("_Sprites/18-Pelerin/cape-", 1, 1, 1, 3, "_back"), .. Grid("_Sprites/18-Pelerin/cape-", 2, 2, 1, 2, "_back")]),
        ("PelerinOn", () => GameInfo.PelerinOn, [.. Grid("_Sprites/18-Pelerin/cape-", 1, 1, 1, 3, "_front"), .. Grid("_Sprites/18-Pelerin/cape-", 2, 2, 1, 2, "_front")]),
        ("Kusaklar", () => GameInfo.Kusaklar, Grid("_Sprites/19-Kusak/girdle-", 1, 1, 1, 3)),
        ("Backgrounds", () => GameInfo.Backgrounds, Enumerable.Range(0, 11).Select(n => "Backgrounds/" + n).ToArray()),
    ];

    /// <summary>
    /// Both ranges include their ends and the second number runs fastest. Bounds 1, 4, 1, 3 give
    /// 1_1, 1_2, 1_3, 2_1 and so on to 4_3, twelve paths in all; this order is the entry order the
    /// tests compare with.
    /// </summary>
    private static string[] Grid(string stem, int i0, int i1, int j0, int j1, string suffix = "") =>
        (from i in Enumerable.Range(i0, i1 - i0 + 1) from j in Enumerable.Range(j0, j1 - j0 + 1) select $"{stem}{i}_{j}{suffix}").ToArray();

    /// <summary>
    /// Decides which picture of a path belongs in the list: the only one, #0, for backgrounds and
    /// eyes, and the second, #1, for the rest, where #0 is the icon.
    /// </summary>
    private static bool IsSingleLoad(string path) => path.StartsWith("Backgrounds/") || path.StartsWith("_Sprites/6-Goz/");

    /// <summary>A complete pack: single-load paths hold one picture, the rest an icon and the item.</summary>
    private static FakeCatalogueResources CompletePack()
    {
        var pack = new FakeCatalogueResources();
        // The lips list names 6_1 to 6_3 twice, so those paths are added a second time with the
        // same picture count.
        foreach (var (_, _, paths) in Expected)
            foreach (var p in paths) pack.Add(p, IsSingleLoad(p) ? 1 : 2);
        // Belongs to no list; the prefetch test uses it to show that only catalogue paths are
        // asked for.
        pack.Add("UI/panel", 1);
        return pack;
    }

    private static GameWorld WorldWith(FakeCatalogueResources pack) => new(resources: pack);

    /// <summary>
    /// Builds a screen holding an Initializer and, unless told otherwise, an object named
    /// SoundEffects. It does not step the world, so callers can look at the state between creation
    /// and start.
    /// </summary>
    private static void OpenScreenWithInitializer(GameWorld world, int sceneIndex, bool withSoundEffects = true)
    {
        world.Open(scene =>
        {
            var o = scene.CreateObject("Initializer");
            o.AddComponent<Initializer>().sceneIndex = sceneIndex;
            if (withSoundEffects) scene.CreateObject("SoundEffects");
        });
    }

    [Fact]
    public void The_first_initializer_fills_every_list_with_the_item_pictures_in_entry_order()
    {
        var pack = CompletePack();
        var world = WorldWith(pack);
        // The lists are static, so this makes sure that what is found below was loaded by this
        // world's initializer and not left by another test.
        Assert.All(Expected, e => Assert.Empty(e.Field()));

        OpenScreenWithInitializer(world, 1);

        foreach (var (list, field, paths) in Expected)
        {
            var names = field().Select(s => s.Name).ToArray();
            var want = paths.Select(p => p + (IsSingleLoad(p) ? "#0" : "#1")).ToArray();
            // Compares order as well as content; the message prints both sequences because a bare
            // failure would not say which list is wrong.
            Assert.True(want.SequenceEqual(names), $"{list}: expected {string.Join(", ", want)} but got {string.Join(", ", names)}");
        }
        // 320 item pictures and 11 backgrounds.
        Assert.Equal(331, Expected.Sum(e => e.Field().Count));
        // a pack without the veils' back parts is no fault: the back layer just stays empty
        Assert.Equal(12, GameInfo.DuvaklarArka.Count);
        // The missing backs stay in the list as null entries, so an index still means the same
        // veil in Duvaklar and DuvaklarArka.
        Assert.All(GameInfo.DuvaklarArka, Assert.Null);
        Assert.DoesNotContain(world.Log.Errors, _ => true);
    }

    [Fact]
    public void Lists_have_the_catalogue_lengths_and_a_second_initializer_loads_nothing()
    {
        var pack = CompletePack();
        var world = WorldWith(pack);
        OpenScreenWithInitializer(world, 0);
        // Written out by hand so that a mistake in Expected's ranges shows up too. The order is
        // that of Expected: 53 eyebrows are five groups of ten and one of three, and 63 lips are
        // six groups of ten and three repeats.
        int[] lengths = [12, 9, 12, 3, 30, 30, 10, 53, 63, 10, 6, 6, 6, 6, 12, 3, 12, 12, 12, 5, 5, 3, 11];
        Assert.Equal(lengths, Expected.Select(e => e.Field().Count));
        var calls = pack.LoadAllCalls.Count;

        // Same world, second screen: the lists are already full, so neither their lengths nor the
        // number of LoadAll calls may change.
        OpenScreenWithInitializer(world, 1);

        Assert.Equal(lengths, Expected.Select(e => e.Field().Count));
        Assert.Equal(calls, pack.LoadAllCalls.Count);
    }

    [Fact]
    public void Spot_checks_of_hair_and_lips()
    {
        var world = WorldWith(CompletePack());
        OpenScreenWithInitializer(world, 1);
        // Group 1 fills entries 0 to 2, so entry 3 is the first hair of group 2 and entry 6 the
        // first of group 3. Only group 2 has backs, which is why entry 3 in front goes with entry
        // 0 of Saclar2.
        Assert.Equal("_Sprites/5-Sac/hair-2_1_front#1", GameInfo.Saclar1[3].Name);
        Assert.Equal("_Sprites/5-Sac/hair-2_1_back#1", GameInfo.Saclar2[0].Name);
        Assert.Equal("_Sprites/5-Sac/hair-3_1#1", GameInfo.Saclar1[6].Name);
        // Entries 50 to 52 are lips 6_1 to 6_3 in their own group, and 60 to 62 are the same three
        // paths again at the end.
        for (int k = 0; k < 3; k++) Assert.Equal(GameInfo.Dudaklar[50 + k].Name, GameInfo.Dudaklar[60 + k].Name);
    }

    [Fact]
    public void The_load_asks_for_the_item_pages_first_and_logs_the_girdle_paths_just_before_loading_them()
    {
        var pack = CompletePack();
        var world = WorldWith(pack);
        OpenScreenWithInitializer(world, 1);

        // The whole catalogue has to be asked for in one batch; a second prefetch call would fail
        // here.
        var prefetched = Assert.Single(pack.Prefetches);
        // 320 item entries, of which the last three lips repeat earlier paths; backgrounds come when one is drawn
        Assert.Equal(317, prefetched.Count);
        Assert.DoesNotContain("UI/panel", prefetched);
        Assert.DoesNotContain("Backgrounds/0", prefetched);
        var girdles = Grid("_Sprites/19-Kusak/girdle-", 1, 1, 1, 3);
        // Keeps only the log lines that start with the girdle folder, so other messages may stand
        // between them.
        Assert.Equal(girdles, world.Log.Lines.Where(l => l.StartsWith("_Sprites/19-Kusak/")));
        // each girdle line comes before its own load
        var order = pack.LoadAllCalls.IndexOf(girdles[0]);
        // The load of the second girdle has to follow the first directly, with no other path
        // between them.
        Assert.Equal(pack.LoadAllCalls[order + 1], girdles[1]);
    }

    /// <summary>
    /// The entry follows from the path: dress 2_2 comes after the three of group 1 and one of its
    /// own, so it is entry 4. One picture is too few for a dress, which needs the second, so that
    /// row fails just like a path with none.
    /// </summary>
    [Theory]
    [InlineData("_Sprites/3-Elbise/dress-2_2", 0, "Elbiseler", 4)]
    [InlineData("_Sprites/3-Elbise/dress-2_2", 1, "Elbiseler", 4)]
    [InlineData("_Sprites/6-Goz/Eyes-1_3_back", 0, "Gozler2", 2)]
    [InlineData("Backgrounds/7", 0, "Backgrounds", 7)]
    public void A_missing_or_short_path_gets_a_placeholder_and_an_error_naming_it(string path, int pictures, string list, int entry)
    {
        var pack = CompletePack();
        if (pictures == 0) pack.Remove(path);
        else pack.Add(path, pictures);
        var world = WorldWith(pack);

        OpenScreenWithInitializer(world, 1);

        var field = Expected.Single(e => e.List == list).Field();
        Assert.Equal("placeholder:" + path, field[entry].Name);
        // The placeholder takes the place of the missing picture; leaving the entry out would move
        // every later item one index down.
        Assert.Equal(Expected.Single(e => e.List == list).Paths.Length, field.Count);
        Assert.Contains(world.Log.Errors, l => l.Contains(path));
    }

    /// <summary>
    /// Screen 0 is the only one of the three that leaves interstitials off.
    /// </summary>
    [Theory]
    [InlineData(0, "IntroScene", false)]
    [InlineData(1, "GameScene", true)]
    [InlineData(2, "DigerUygulamalar", true)]
    public void An_initializer_registers_its_screen(int sceneIndex, string name, bool interstitials)
    {
        var world = WorldWith(CompletePack());
        OpenScreenWithInitializer(world, sceneIndex);
        Assert.Equal(name, GameInfo.ActiveGameScene);
        Assert.False(GameInfo.CanShowInterstitial); // set when the screen starts, not when it is created
        Assert.Null(GameInfo._SoundEffects);

        // The first step runs the start of the screen, where the flag and the sound object are
        // set.
        world.Step();

        Assert.Equal(interstitials, GameInfo.CanShowInterstitial);
        Assert.Equal("SoundEffects", GameInfo._SoundEffects?.Name);
    }

    [Fact]
    public void A_screen_without_a_sound_effects_object_registers_none()
    {
        var world = WorldWith(CompletePack());
        OpenScreenWithInitializer(world, 1);
        world.Step();
        var first = GameInfo._SoundEffects;
        Assert.NotNull(first);

        // The first screen has left a sound object in the static field, so the second must clear
        // it and not merely skip setting it.
        OpenScreenWithInitializer(world, 1, withSoundEffects: false);
        world.Step();

        Assert.Null(GameInfo._SoundEffects);
    }
}
