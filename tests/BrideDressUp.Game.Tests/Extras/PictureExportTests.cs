/*
 * Checks saving the dressed figure as pictures, by Ctrl+S, by the export panel and by a direct
 * call. A recording writer takes the place of the real one: it notes size, file name and the state
 * of the figure at the moment of drawing, and posts its result to the main thread. The tests
 * therefore step the room after a save before looking at the messages or at the restored view.
 * Each test gets its own temporary data directory and a fixed clock, which makes the file names
 * predictable.
 */
using BrideDressUp.Game.Extras;
using BrideDressUp.Game.GameScene;
using BrideDressUp.Game.Tests.GameScene;
using BrideDressUp.Platform.Headless;
using BrideDressUp.Platform.Input;
using BrideDressUp.Platform.Rendering;

namespace BrideDressUp.Game.Tests.Extras;

public sealed class PictureExportTests : IDisposable
{
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("bdu-export-");

    public void Dispose()
    {
        // An IOException while deleting is swallowed, so a file that is still in use cannot turn a
        // passing test into a failure.
        try { _data.Delete(recursive: true); } catch (IOException) { }
    }

    /// <summary>Records what it is asked to draw, and how the world stood at that moment; writes a small file.</summary>
    private sealed class RecordingWriter(DressingRoom room) : IScenePictureWriter
    {
        /// <summary>
        /// Scale and background are stored as values at call time, because the room puts its own
        /// view back after drawing.
        /// </summary>
        public List<(string File, int W, int H, bool Transparent, float FigureScale, bool BackgroundOn)> Calls { get; } = new();
        /// <summary>
        /// Null means success; any other text is handed to the callback as the error, and no file
        /// is written.
        /// </summary>
        public string? FailWith { get; set; }

        public void WriteWorld(string file, int width, int height, bool transparent, Action<string?> done)
        {
            Calls.Add((file, width, height, transparent, room.Figure.FullBody.LocalScale.X,
                room.Figure.Background!.GetComponent<SpriteRenderer>()!.Enabled));
            // A real file has to exist, so that a second save in the same second meets a name
            // already taken.
            if (FailWith is null) File.WriteAllBytes(file, [1, 2, 3]);
            var error = FailWith;
            // Posted and not called directly, so the result arrives only when the main thread runs
            // its queue. The error was copied to a local first, so a later change of FailWith does
            // not reach it.
            room.Runtime.MainThread.Post(() => done(error));
        }
    }

    private (DressingRoom Room, RecordingWriter Writer) Open()
    {
        var dir = _data.FullName;
        // The time 2027-01-04 09:30:15 becomes 20270104-093015 in the file names.
        var room = DressingRoom.Open(services: s => s with { DataDirectory = dir, Clock = new FixedClock(new DateTime(2027, 1, 4, 9, 30, 15)) });
        var writer = new RecordingWriter(room);
        room.Runtime.PictureWriter = writer;
        return (room, writer);
    }

    [Fact]
    public void Ctrl_S_draws_one_and_two_times_the_screen_into_dated_files_and_puts_the_view_back()
    {
        var (room, writer) = Open();
        room.TapItem(1, 0);
        float scale = room.Figure.FullBody.LocalScale.X;
        var rules = RulesSnapshot.Take(room);

        room.Runtime.Input.KeyDown(Key.LeftControl);
        room.Runtime.Input.KeyDown(Key.S);
        // The keys stay down over several steps, yet the assertion below expects just one pair of
        // pictures.
        room.Step(3);
        room.Runtime.Input.KeyUp(Key.S);
        room.Runtime.Input.KeyUp(Key.LeftControl);
        room.Step();

        var folder = Path.Combine(_data.FullName, "Pictures");
        Assert.Equal(
            [(Path.Combine(folder, "bride-20270104-093015.png"), 1080, 1920, false), (Path.Combine(folder, "bride-20270104-093015@2x.png"), 2160, 3840, false)],
            writer.Calls.Select(c => (c.File, c.W, c.H, c.Transparent)));
        // drawn in the hide-everything framing with the background, then the screen's own view is back
        Assert.All(writer.Calls, c => Assert.Equal((HideAndShow.HideAllScale, true), (c.FigureScale, c.BackgroundOn)));
        // The scale differs from HideAllScale only while drawing; afterwards it must equal the
        // value read before the save.
        Assert.Equal(scale, room.Figure.FullBody.LocalScale.X);
        Assert.Contains("Picture saved to " + writer.Calls[1].File, room.Log.Lines);
        Assert.Contains(folder, DesktopExtras.Current!.Toast!.Message, StringComparison.Ordinal);
        Assert.Equal(rules, RulesSnapshot.Take(room));

        // a second save in the same second gets a name of its own
        DesktopExtras.Current.SavePictures(transparent: false);
        room.Step();
        // Calls 0 and 1 belong to the first save, so index 2 is the plain picture of the second.
        // The clock has not moved, so "-2" is added to the name.
        Assert.EndsWith("bride-20270104-093015-2.png", writer.Calls[2].File, StringComparison.Ordinal);
    }

    [Fact]
    public void The_panel_saves_the_figure_alone_on_a_clear_ground_and_a_failure_is_said_not_hidden()
    {
        var (room, writer) = Open();
        var extras = DesktopExtras.Current!;
        room.Tap(extras.Column!.Picture.GameObject);
        Assert.True(extras.ExportPanel!.IsOpen);
        room.Tap(extras.ExportPanel.FigureOnly.GameObject);
        room.Step();

        Assert.False(extras.ExportPanel.IsOpen);
        // The figure-only choice draws with transparency on and the background renderer off, for
        // both sizes.
        Assert.All(writer.Calls, c => Assert.Equal((true, false), (c.Transparent, c.BackgroundOn)));
        Assert.EndsWith("-figure@2x.png", writer.Calls[1].File, StringComparison.Ordinal);
        // The background was off only for the drawing and must be visible again.
        Assert.True(room.Figure.Background!.GetComponent<SpriteRenderer>()!.Enabled);

        writer.FailWith = "disk full";
        extras.SavePictures(transparent: false);
        room.Step();
        // The writer's error text has to reach the player in the toast and also the error log
        // below.
        Assert.Contains("disk full", extras.Toast!.Message, StringComparison.Ordinal);
        Assert.Contains(room.Log.Errors, l => l.Contains("disk full", StringComparison.Ordinal));
    }
}
