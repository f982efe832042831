using System.Globalization;
using System.Numerics;
using BrideDressUp.Game.GameScene;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Rendering;

namespace BrideDressUp.Game.Extras;

/// <summary>
/// Saves the figure alone, framed as when everything is hidden, on her current background or with none,
/// at 1× and 2× the game screen's 1080 × 1920, as PNG files named by date and time in the data folder's
/// "Pictures". The figure's view is put back at once; no control, banner or counter is touched.
/// </summary>
public sealed class PictureExport
{
    public const string FolderName = "Pictures";
    public const int Width = 1080, Height = 1920;

    private readonly Runtime _runtime;
    private readonly GameScreenFigure _figure;

    public PictureExport(Runtime runtime, GameScreenFigure figure)
    {
        _runtime = runtime;
        _figure = figure;
    }

    /// <summary>The folder pictures go to, or null when the game has no data folder.</summary>
    public string? Folder => _runtime.Services.DataDirectory is { } dir ? Path.Combine(dir, FolderName) : null;

    /// <summary>
    /// Draws and writes both sizes; <paramref name="finished"/> gets the files written (and the reason
    /// when one failed) once both are on disk or given up.
    /// </summary>
    public void Save(bool transparent, Action<IReadOnlyList<string>, string?> finished)
    {
        var log = _runtime.Services.Log;
        if (_runtime.PictureWriter is not { } writer || Folder is not { } folder)
        {
            const string why = "pictures cannot be drawn or kept in this run";
            log.LogError("Picture not saved: " + why);
            finished([], why);
            return;
        }
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            log.LogError("Picture not saved: the folder " + folder + " cannot be made (" + ex.Message + ")");
            finished([], ex.Message);
            return;
        }
        var stem = FreeStem(folder, _runtime.Services.Clock.Now, transparent);
        var files = new[] { Path.Combine(folder, stem + ".png"), Path.Combine(folder, stem + "@2x.png") };
        var written = new List<string>();
        string? failure = null;
        int pending = files.Length;
        void Done(string file, string? error)
        {
            if (error is null)
            {
                written.Add(file);
                log.Log("Picture saved to " + file);
            }
            else
            {
                failure ??= error;
                log.LogError("Picture " + file + " not saved: " + error);
            }
            if (--pending == 0) finished(written, failure);
        }

        var root = _figure.FullBody;
        var (position, scale) = (root.LocalPosition, root.LocalScale);
        var background = _figure.Background?.GetComponent<SpriteRenderer>();
        bool backgroundOn = background?.Enabled ?? false;
        try
        {
            root.LocalPosition = new Vector3(position.X, HideAndShow.HideAllY, position.Z);
            root.LocalScale = new Vector3(HideAndShow.HideAllScale, HideAndShow.HideAllScale, 1f);
            if (transparent && background is not null) background.Enabled = false;
            writer.WriteWorld(files[0], Width, Height, transparent, e => Done(files[0], e));
            writer.WriteWorld(files[1], 2 * Width, 2 * Height, transparent, e => Done(files[1], e));
        }
        finally
        {
            root.LocalPosition = position;
            root.LocalScale = scale;
            if (background is not null) background.Enabled = backgroundOn;
        }
    }

    /// <summary>"bride-20270104-093015" (with "-figure" for the transparent kind), numbered on when taken that second.</summary>
    public static string FreeStem(string folder, DateTime now, bool transparent)
    {
        var stem = "bride-" + now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture) + (transparent ? "-figure" : "");
        var candidate = stem;
        for (int n = 2; File.Exists(Path.Combine(folder, candidate + ".png")) || File.Exists(Path.Combine(folder, candidate + "@2x.png")); n++)
            candidate = stem + "-" + n.ToString(CultureInfo.InvariantCulture);
        return candidate;
    }
}
