/*
 * Runs the pack resource loader against a fixture pack on disk, with a texture backend that
 * records uploads and a log that records errors. Most tests open a loader through a helper that
 * checks and clears the error reported on opening, so later log assertions see just what the test
 * caused. Loads then pass through the backend, whose upload, byte and release counts are compared
 * with the loader's own statistics. The release and unload tests depend on garbage collection, so
 * they create their pictures in separate methods that are not inlined. The last test checks the
 * placeholder's pixels without a loader.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using BrideDressUp.Platform.Rendering;
using BrideDressUp.Platform.Resources;
using BrideDressUp.Platform.Tests.Services;
using BrideDressUp.Platform.Headless;

namespace BrideDressUp.Platform.Tests.Resources;

public sealed class PackResourceLoaderTests : IDisposable
{
    private readonly FixturePack _pack = new();
    private readonly RecordingLog _log = new();
    private readonly MainThreadBackend _backend = new();

    public void Dispose() => _pack.Dispose();

    /// <summary>A loader over the fixture; the fixture's malformed entries are reported as it opens, then the log is cleared.</summary>
    private PackResourceLoader Loader()
    {
        // Opening must come before the check, because the constructor is what reports the
        // malformed entry. Without the clear, tests that expect an empty log or exactly one error
        // would count this one too.
        var loader = new PackResourceLoader(_pack.Folder, _backend, _log);
        Assert.Single(_log.Errors, e => e.Contains("'Bad/malformed'"));
        _log.Clear();
        return loader;
    }

    /// <summary>Records uploads and fails the test if one comes from another thread.</summary>
    internal sealed class MainThreadBackend : ITextureBackend
    {
        /// <summary>
        /// Taken when the backend is built, as a field of the test class, so it is the thread that
        /// constructs the test. Begin, UploadRows and Finish compare against it.
        /// </summary>
        private readonly int _main = Environment.CurrentManagedThreadId;
        /// <summary>
        /// Textures begun but not finished, each with the RGBA buffer its bands are gathered into.
        /// An entry exists only if KeepPixels was set when the texture was begun.
        /// </summary>
        private readonly Dictionary<Texture, byte[]> _building = new();
        public NullTextureBackend Inner { get; } = new();
        public List<byte[]> Pixels { get; } = new();
        public bool KeepPixels { get; set; }
        public int Bands { get; private set; }

        public void Begin(Texture t)
        {
            Assert.Equal(_main, Environment.CurrentManagedThreadId);
            if (KeepPixels) _building[t] = new byte[t.ByteSize];
            Inner.Begin(t);
        }

        public void UploadRows(Texture t, int top, int rows, byte[] rgba)
        {
            Assert.Equal(_main, Environment.CurrentManagedThreadId);
            Assert.Null(t.HostHandle); // never drawable half-done
            Bands++;
            // A band lands at the byte offset of its first row: with a width of 64 and top 4, that
            // is 4 * 64 * 4 = 1024. Textures without a buffer are skipped, so counting bands works
            // without keeping pixels.
            if (_building.TryGetValue(t, out var px)) Array.Copy(rgba, 0, px, top * t.Width * 4, rows * t.Width * 4);
            Inner.UploadRows(t, top, rows, rgba);
        }

        public void Finish(Texture t)
        {
            Assert.Equal(_main, Environment.CurrentManagedThreadId);
            // Removing the buffer here means Pixels holds finished pages only, in the order they
            // were finished.
            if (_building.Remove(t, out var px)) Pixels.Add(px);
            Inner.Finish(t);
        }

        public void Release(Texture t) => Inner.Release(t);
    }

    [Fact]
    public void Pictures_come_in_stored_order_with_their_regions_pivots_and_scales()
    {
        var loader = Loader();
        var all = loader.LoadAll("_Sprites/3-Elbise/dress-1_1");
        Assert.Equal(["dress-1_1-icon", "dress-1_1"], all.Select(s => s.Name));
        Assert.Equal(new PixelRect(8, 0, 16, 16), all[1].Region);
        Assert.Equal(new Vector2(0.5f, 0.8f), all[1].Pivot);
        Assert.Equal(128f, all[1].PixelsPerUnit);
        // Both pictures are cut from one page, which is why the test can expect a single upload
        // further down.
        Assert.Same(all[0].Texture, all[1].Texture);
        Assert.Equal((32, 16), (all[0].Texture.Width, all[0].Texture.Height));

        // the one picture of a path is its first; a live picture comes back as the same object
        Assert.Same(all[0], loader.Load("_Sprites/3-Elbise/dress-1_1"));
        Assert.Single(_backend.Inner.Uploads);
        Assert.Empty(_log.Errors);
        // A failed lookup yields the default border, which differs from (1, 2, 3, 4), so one
        // assertion covers both the result and the value.
        Assert.Equal(new SpriteBorder(1, 2, 3, 4), loader.TryGetBorder("UI/panel", out var b) ? b : default);
        Assert.False(loader.TryGetBorder("Backgrounds/0", out _));
    }

    [Fact]
    public void Pages_are_uploaded_with_their_decoded_pixels()
    {
        // Must be set before the load, since Begin decides then whether to keep a buffer.
        _backend.KeepPixels = true;
        var sprite = Loader().Load("_Sprites/3-Elbise/dress-1_1");
        var px = Assert.Single(_backend.Pixels);
        Assert.Equal(32 * 16 * 4, px.Length);
        Assert.Equal((10, 0, 0, 255), (px[0], px[1], px[2], px[3]));
        // Pixel x = 20, y = 5 on the 32 wide page: (5 * 32 + 20) * 4 = byte 720, its red channel.
        // A row or band put in the wrong place would show here, while the first pixel alone could
        // still match.
        Assert.Equal(200, px[(5 * 32 + 20) * 4]);
        Assert.Equal("page-000.page", sprite.Texture.HostHandle);
    }

    public static TheoryData<string> MissingPaths => new() { "_Sprites/3-Elbise/dress-9_9", "Bad/empty", "" };

    [Theory]
    [MemberData(nameof(MissingPaths))]
    public void A_missing_path_shows_a_placeholder_names_the_path_and_loads_none_as_a_list(string path)
    {
        var loader = Loader();
        var sprite = loader.Load(path);
        Assert.Equal((64, 64), (sprite.Texture.Width, sprite.Texture.Height));
        Assert.Equal(path, sprite.Name);
        // Exactly one error may come from Load; LoadAll then adds its own, which is why the next
        // check reads index 1.
        Assert.Contains($"'{path}'", Assert.Single(_log.Errors));

        Assert.Empty(loader.LoadAll(path));
        Assert.Contains($"'{path}'", _log.Errors[1]);
        Assert.Same(sprite.Texture, loader.Load(path).Texture); // one placeholder texture for all
    }

    [Theory]
    [InlineData("Bad/outside")]
    [InlineData("Bad/missing-page")]
    [InlineData("Bad/escape")]
    public void Pictures_that_cannot_be_shown_become_placeholders_of_the_size_they_were_meant_to_have(string path)
    {
        var loader = Loader();
        var sprite = loader.Load(path);
        Assert.Equal("placeholder", sprite.Texture.Name);
        // The size comes from the entry and not from the 64 × 64 placeholder: 16 pixels at 100 per
        // unit give 0.16 in both directions, so a layout keeps its shape.
        Assert.Equal(new Vector2(16 / 100f), sprite.Size);
        Assert.NotEmpty(_log.Errors);
        // Read after the first failure, so an unchanged count after the second load shows that the
        // failure was remembered.
        int decoded = loader.Statistics.PagesDecoded;
        loader.Load(path);
        Assert.Equal(decoded, loader.Statistics.PagesDecoded); // a broken page is not retried every time
    }

    [Fact]
    public void A_malformed_entry_keeps_its_place_in_the_stored_order()
    {
        var all = Loader().LoadAll("Bad/malformed");
        // The bad entry still takes index 0. If it were dropped, "fine" would move to the front
        // and callers that pick pictures by index would get the wrong one.
        Assert.Equal(["no-ppu", "fine"], all.Select(s => s.Name));
        Assert.Equal("placeholder", all[0].Texture.Name);
        Assert.Equal("page-000.page", all[1].Texture.Name);
        // The entry was already reported on opening and that report was cleared, so loading it
        // must not report it again.
        Assert.Empty(_log.Errors);
    }

    [Fact]
    public void Without_a_manifest_everything_is_a_placeholder()
    {
        // The manifest has to go before the loader is built. The Loader helper cannot be used
        // here, because it expects the report about a malformed entry that can no longer be read.
        File.Delete(Path.Combine(_pack.Folder, "manifest.json"));
        var loader = new PackResourceLoader(_pack.Folder, _backend, _log);
        Assert.Equal("placeholder", loader.Load("Backgrounds/0").Texture.Name);
        Assert.Contains(_log.Errors, e => e.Contains("manifest.json"));
    }

    [Theory]
    [InlineData(null, 64L << 20)]
    [InlineData(1, 64L << 20)]
    [InlineData(8, 1)] // a budget of less than one band: one band at a time, still no deadlock
    public void Prefetch_decodes_each_page_once_and_later_loads_only_bind(int? parallelism, long budget)
    {
        // A pack of its own, with twelve more pages, gives the decoding threads enough work to
        // overlap; the shared fixture has only two good pages.
        using var pack = new FixturePack(extraPages: 12);
        var loader = new PackResourceLoader(pack.Folder, _backend, _log, parallelism, budget);
        loader.PrefetchAll();
        var stats = loader.Statistics;
        Assert.Equal(14, stats.PagesDecoded); // 12 extra + the two good fixture pages
        Assert.Equal(14, stats.PagesLoaded);
        // 2048 + 1024 + 196608 = 199680 bytes: the 32 × 16 page, the 16 × 16 page and twelve pages
        // of 64 × 64, at four bytes a pixel.
        Assert.Equal(32 * 16 * 4 + 16 * 16 * 4 + 12 * 64 * 64 * 4, stats.TextureBytes);
        Assert.True(stats.DecodeTime > TimeSpan.Zero);

        loader.Prefetch(["Extra/3", "Backgrounds/0"]);
        foreach (var path in loader.PicturePaths) loader.LoadAll(path);
        Assert.Equal(14, loader.Statistics.PagesDecoded);
        // Loading every path also touches the broken entries, whose placeholder goes through the
        // same backend, so it is left out of the count.
        Assert.Equal(14, _backend.Inner.Uploads.Count(u => u.Name != "placeholder"));
        Assert.Equal(new PixelRect(0, 0, 64, 64), loader.Load("Extra/11").Region);
    }

    [Fact]
    public void Prefetch_of_some_paths_loads_only_their_pages()
    {
        var loader = Loader();
        loader.Prefetch(["Backgrounds/0", "Not/There"]);
        // The unknown path adds no upload, and the other fixture page stays out because nothing
        // asked for it.
        Assert.Equal(("page-001.page", 1), (Assert.Single(_backend.Inner.Uploads).Name, loader.Statistics.PagesLoaded));
    }

    /// <summary>
    /// Kept out of line so that the sprite's reference ends with this call. Inlined, it could live
    /// on in the test's frame, and the collection there might not free it.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static Texture LoadAndDrop(PackResourceLoader loader, string path) => loader.Load(path).Texture;

    [Fact]
    public void Release_frees_a_page_at_once_only_when_no_picture_on_it_is_in_use()
    {
        var loader = Loader();
        var kept = loader.Load("Backgrounds/0");
        loader.Release(kept.Texture);
        Assert.False(kept.Texture.Released); // still showing: it stays drawable
        Assert.NotNull(kept.Texture.HostHandle);

        var page0 = LoadAndDrop(loader, "_Sprites/3-Elbise/dress-1_1");
        // The page counts as in use while a picture on it is alive, so the dropped sprite has to
        // be collected before Release is called.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        loader.Release(page0);
        Assert.True(page0.Released);
        Assert.Null(page0.HostHandle);
        Assert.Equal(1, _backend.Inner.Releases);
        // Only the 16 × 16 page of the kept picture is left: 1024 bytes. The 2048 of the released
        // page are gone.
        Assert.Equal(16 * 16 * 4, loader.Statistics.TextureBytes);

        // asked for again, the page is decoded and uploaded afresh
        var again = loader.Load("_Sprites/3-Elbise/dress-1_1");
        Assert.NotSame(page0, again.Texture);
        Assert.False(again.Texture.Released);
        // One decode for the background and two for the dress page, before and after its release.
        Assert.Equal(3, loader.Statistics.PagesDecoded);
        // Without this the runtime may treat the sprite as dead after its last use above, and the
        // collection could take the picture that is meant to be in use.
        GC.KeepAlive(kept);
    }

    /// <summary>
    /// A static root, so that the pictures in it stay reachable however the test's locals are
    /// treated. Clearing it is what makes them collectable.
    /// </summary>
    private static readonly List<Sprite> StaticList = new();

    /// <summary>
    /// Returns textures and no sprites: the dress pictures live on through the static list, while
    /// the background sprite has no reference left once this returns.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (Texture Kept, Texture Dropped) LoadForUnload(PackResourceLoader loader)
    {
        StaticList.Clear();
        StaticList.AddRange(loader.LoadAll("_Sprites/3-Elbise/dress-1_1"));
        return (StaticList[0].Texture, loader.Load("Backgrounds/0").Texture);
    }

    /// <summary>
    /// Compares out of line so that no sprite reference stays in the test's frame; one left there
    /// could keep the page alive through the second unload.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static bool SameSecondPicture(PackResourceLoader loader) =>
        ReferenceEquals(StaticList[1], loader.LoadAll("_Sprites/3-Elbise/dress-1_1")[1]);

    [Fact]
    public void Unload_unused_frees_pages_nothing_refers_to_and_keeps_referenced_ones()
    {
        var loader = Loader();
        var (kept, dropped) = LoadForUnload(loader);
        loader.UnloadUnused(null!);
        Assert.False(kept.Released);
        Assert.True(dropped.Released);
        Assert.Equal((1, 32 * 16 * 4L), (loader.Statistics.PagesLoaded, loader.Statistics.TextureBytes));
        Assert.True(SameSecondPicture(loader));

        StaticList.Clear();
        loader.UnloadUnused(null!);
        Assert.True(kept.Released);
        Assert.Equal(0, _backend.Inner.BytesHeld);
    }

    [Fact]
    public void The_placeholder_is_a_loud_checker_with_a_cross()
    {
        // Pixels are read row by row, 64 to a row, as red, green and blue. (20, 20) and (63, 0)
        // lie on the two diagonals of the cross, while (3, 0) and (11, 0) fall on differently
        // coloured squares. Alpha is checked for the whole picture at the end.
        var px = PlaceholderPicture.Pixels();
        (int, int, int) At(int x, int y) => (px[(y * 64 + x) * 4], px[(y * 64 + x) * 4 + 1], px[(y * 64 + x) * 4 + 2]);
        Assert.Equal((255, 0, 255), At(3, 0));
        Assert.Equal((255, 255, 255), At(11, 0));
        Assert.Equal((40, 0, 40), At(20, 20));
        Assert.Equal((40, 0, 40), At(63, 0));
        Assert.All(Enumerable.Range(0, 64 * 64), i => Assert.Equal(255, px[i * 4 + 3]));
    }
}
