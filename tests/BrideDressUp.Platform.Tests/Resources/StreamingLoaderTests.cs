/*
 * Drives the loader in streaming mode, where the tests play the frame loop by draining a
 * main-thread queue by hand. A request starts pages loading, each drain uploads within a byte
 * budget, and asking for a drawable texture completes that page at once. The backend counts bands,
 * so the tests can tell how much was uploaded and by which route. The damage test alters page
 * files before the loader opens them.
 */
using System.Numerics;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Rendering;
using BrideDressUp.Platform.Resources;
using BrideDressUp.Platform.Headless;

namespace BrideDressUp.Platform.Tests.Resources;

/// <summary>Pages that stream in: decoded off the main thread, uploaded a slice per frame, finished when a frame needs them.</summary>
public sealed class StreamingLoaderTests : IDisposable
{
    private readonly FixturePack _pack = new(extraPages: 6);
    private readonly RecordingLog _log = new();
    private readonly PackResourceLoaderTests.MainThreadBackend _backend = new();
    private readonly MainThreadQueue _frames = new();

    public void Dispose() => _pack.Dispose();

    /// <summary>
    /// The budget is set before streaming begins, and the queue is what ties uploads to the frames
    /// a test drains. The log is cleared so that reports from opening the pack do not mix with
    /// those from streaming.
    /// </summary>
    private PackResourceLoader Streaming(long bytesPerFrame)
    {
        var loader = new PackResourceLoader(_pack.Folder, _backend, _log) { UploadBytesPerFrame = bytesPerFrame };
        loader.StreamThrough(_frames);
        _log.Clear();
        return loader;
    }

    private static readonly string[] Extras = ["Extra/0", "Extra/1", "Extra/2", "Extra/3", "Extra/4", "Extra/5"];

    /// <summary>Runs frames (the frame loop's hand-over queue) until the request is done; returns the progress seen after each.</summary>
    private List<float> RunUntilDone(ResourceRequest request)
    {
        var seen = new List<float>();
        // Decoding runs on other threads and takes a varying time, so the loop waits for the
        // result and not for a number of frames; the deadline turns a hang into a failure.
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(20);
        while (!request.IsDone)
        {
            Assert.True(DateTime.UtcNow < deadline, "the pages never arrived");
            _frames.Drain();
            seen.Add(request.Progress);
            // Gives the decoding threads time between frames. Without it the loop would spin and
            // record a great many equal progress values.
            Thread.Sleep(1);
        }
        return seen;
    }

    [Fact]
    public void A_request_returns_at_once_and_its_pages_arrive_in_slices_with_rising_progress()
    {
        // one 64 × 4 band of a fixture page is 1 KB: a frame takes at most two of them
        var loader = Streaming(bytesPerFrame: 2 * 64 * FixturePack.BandRows * 4);
        var request = loader.Request(Extras);
        Assert.Equal(6, request.Pages);
        // the pictures can be placed before their pages are in; nothing is drawable half-done
        var sprite = loader.Load("Extra/2");
        Assert.Null(sprite.Texture.HostHandle);

        var seen = RunUntilDone(request);
        Assert.Equal(1f, request.Progress);
        // Sorting leaves the sequence unchanged only if no value is lower than the one before it;
        // equal neighbours are allowed.
        Assert.Equal(seen.OrderBy(p => p), seen); // never goes back
        // 6 pages of 64 rows in bands of 4 make 96 bands, and at two a frame that takes at least
        // 48 frames. Fewer would mean the budget was exceeded.
        Assert.True(seen.Count >= 6 * 64 / FixturePack.BandRows / 2, $"{seen.Count} frames for 96 bands at two a frame");
        Assert.Equal(6 * 64 / FixturePack.BandRows, _backend.Bands);
        Assert.Equal("extra-002.page", sprite.Texture.HostHandle);
        Assert.Same(sprite, loader.Load("Extra/2"));
        Assert.Empty(_log.Errors);
    }

    [Fact]
    public void A_page_a_frame_is_about_to_draw_is_finished_at_once_without_waiting_for_frames()
    {
        // A budget of one byte and no drained frame: whatever is uploaded here comes from the draw
        // and not from the frame slices.
        var loader = Streaming(bytesPerFrame: 1);
        loader.Request(Extras);
        var sprite = loader.Load("Extra/5");
        // no frame has run: the draw asks for the texture and gets it whole
        Assert.Same(sprite.Texture, loader.Drawable(sprite.Texture));
        Assert.NotNull(sprite.Texture.HostHandle);
    }

    [Fact]
    public void A_picture_nobody_asked_ahead_for_comes_in_only_when_first_drawn()
    {
        var loader = Streaming(bytesPerFrame: 1 << 20);
        var sprite = loader.Load("Extra/4");
        // Twenty frames with pauses give an unwanted background load time to show itself. The
        // budget of 1 MiB is ample, so a lack of uploads cannot be blamed on it.
        for (int i = 0; i < 20; i++)
        {
            _frames.Drain();
            Thread.Sleep(1);
        }
        Assert.Null(sprite.Texture.HostHandle);
        Assert.Equal(0, _backend.Bands);
        Assert.Same(sprite.Texture, loader.Drawable(sprite.Texture));
        // One page of 64 rows in bands of 4 is 16 bands, so the draw brought in that page and no
        // other.
        Assert.Equal(64 / FixturePack.BandRows, _backend.Bands);
    }

    [Fact]
    public void With_no_upload_budget_frames_upload_nothing_until_it_is_given_back()
    {
        var loader = Streaming(bytesPerFrame: 0);
        var request = loader.Request(Extras);
        for (int i = 0; i < 20; i++)
        {
            _frames.Drain();
            Thread.Sleep(1);
        }
        Assert.Equal((0, 0f), (_backend.Bands, request.Progress));
        // Changed while the request is pending, so the loader has to read the budget anew. All six
        // pages come to 98304 bytes, well within 1 MiB.
        loader.UploadBytesPerFrame = 1 << 20;
        RunUntilDone(request);
        Assert.Equal(6 * 64 / FixturePack.BandRows, _backend.Bands);
    }

    [Fact]
    public void Only_a_region_inside_a_picture_the_pack_marks_opaque_is_opaque()
    {
        var loader = Streaming(bytesPerFrame: 1 << 20);
        var background = loader.Load("Backgrounds/0").Texture;
        var dress = loader.Load("_Sprites/3-Elbise/dress-1_1").Texture;
        Assert.True(loader.IsOpaque(background, Vector2.Zero, Vector2.One));
        // The corners may come in either order: here x runs from 0.75 down to 0.25 and y from 1 to
        // 0.
        Assert.True(loader.IsOpaque(background, new Vector2(0.75f, 1f), new Vector2(0.25f, 0f))); // mirrored
        // These are the edges of the dress picture itself, columns 8 to 24 of 32, so the answer is
        // false for lack of the opaque mark and not because the region leaves the picture.
        Assert.False(loader.IsOpaque(dress, new Vector2(8 / 32f, 0f), new Vector2(24 / 32f, 1f)));
        Assert.False(loader.IsOpaque(new Texture("elsewhere", 16, 16), Vector2.Zero, Vector2.One));
    }

    [Fact]
    public void A_damaged_page_is_named_once_and_its_pictures_draw_as_the_placeholder()
    {
        var file = Path.Combine(_pack.Folder, "extra-001.page");
        var bytes = File.ReadAllBytes(file);
        var header = PageFile.ReadHeader(bytes);
        // Only the stored bytes of the fourth band are overwritten. The header stays readable, so
        // the damage comes to light when that band is decoded.
        Array.Fill(bytes, (byte)0x5a, header.BandOffsets[3], header.BandLengths[3]); // one band garbled
        File.WriteAllBytes(file, bytes);
        File.WriteAllBytes(Path.Combine(_pack.Folder, "extra-004.page"), PageFile.Encode(new byte[32 * 64 * 4], 32, 64)); // wrong size

        var loader = Streaming(bytesPerFrame: 1 << 20);
        var request = loader.Request(Extras);
        // The request must finish even though two of its pages fail; otherwise a caller waiting on
        // it would never go on.
        RunUntilDone(request);
        // Extra pages are numbered from 4 in the pack, so extra 1 is page 5 and extra 4 is page 8.
        foreach (var (path, page) in new[] { ("Extra/1", 5), ("Extra/4", 8) })
        {
            var sprite = loader.Load(path);
            var drawn = loader.Drawable(sprite.Texture);
            Assert.Equal("placeholder", drawn!.Name);
            // The page has been requested, loaded and drawn by now, and still only one line may
            // name it.
            Assert.Single(_log.Errors, e => e.StartsWith($"Resource pack page {page}:", StringComparison.Ordinal));
        }
        Assert.Contains(_log.Errors, e => e.Contains("the manifest says 64 × 64"));
        Assert.Equal(4, loader.Statistics.PagesLoaded);
    }
}
