/*
 * Damage is done to a small pack on disk, and the loader must answer with a placeholder or the
 * remaining pictures plus one error line. Each test spoils the manifest or a page file first and
 * only then creates a PackResourceLoader, because the manifest is read in its constructor. Pages
 * are read later, by Load, so the page tests clear the log in between to count only the lines of
 * that load. Cases that might block forever run in a task raced against a time limit.
 */
using BrideDressUp.Platform.Headless;
using BrideDressUp.Platform.Resources;

namespace BrideDressUp.Platform.Tests.Resources;

/// <summary>A damaged pack never stops the game: every problem is one error line naming the file and what is wrong.</summary>
public sealed class BrokenPackTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each one spoils its own
    /// pack and starts with an empty log.
    /// </summary>
    private readonly FixturePack _pack = new();
    private readonly RecordingLog _log = new();
    private string Manifest => Path.Combine(_pack.Folder, "manifest.json");

    public void Dispose() => _pack.Dispose();

    /// <summary>
    /// Replaces each occurrence of the text. The check comes first because Replace does nothing
    /// when the text is missing, and the test would then run on an undamaged manifest.
    /// </summary>
    private void Edit(string from, string to)
    {
        var text = File.ReadAllText(Manifest);
        Assert.Contains(from, text, StringComparison.Ordinal);
        File.WriteAllText(Manifest, text.Replace(from, to, StringComparison.Ordinal));
    }

    /// <summary>
    /// The rows must leave valid JSON, so that the type is the only thing wrong. That is why the
    /// sounds row moves the old object under a key "x". The last row leaves a brace open, which the
    /// test closes.
    /// </summary>
    public static TheoryData<string, string, string> WrongTypes => new()
    {
        // replaced text, its replacement, the field the error names
        { "\"format\": 1", "\"format\": \"1\"", "format" },
        { "\"format\": 1", "\"format\": null", "format" },
        { "\"UI/panel\": [1, 2, 3, 4]", "\"UI/panel\": [\"1\", \"2\", \"3\", \"4\"]", "UI/panel" },
        { "\"UI/panel\": [1, 2, 3, 4]", "\"UI/panel\": [1, 2, 3, 4.5]", "UI/panel" },
        { "{ \"file\": \"page-001.page\", \"width\": 16, \"height\": 16 }", "{ \"file\": 7, \"width\": 16, \"height\": 16 }", "file" },
        { "{ \"file\": \"page-001.page\", \"width\": 16, \"height\": 16 }", "{ \"file\": \"page-001.page\", \"width\": \"16\", \"height\": 16 }", "width" },
        { "{ \"file\": \"page-001.page\", \"width\": 16, \"height\": 16 }", "null", "pages" },
        { "\"page\": 1, \"x\": 0", "\"page\": \"1\", \"x\": 0", "Backgrounds/0" },
        { "\"Sounds/tap\": \"sounds/tap.wav\"", "\"Sounds/tap\": null", "Sounds/tap" },
        { "\"borders\": { \"UI/panel\": [1, 2, 3, 4] }", "\"borders\": [1]", "borders" },
        { "\"sounds\": {", "\"sounds\": 5, \"x\": {", "sounds" },
        { "\"pages\": [", "\"pages\": { \"a\": [", "pages" },
    };

    [Theory]
    [MemberData(nameof(WrongTypes))]
    public void A_manifest_field_of_the_wrong_type_is_one_error_line_naming_the_file_and_the_field(string from, string to, string field)
    {
        Edit(from, to);
        // The pages row turned "[" into "{ \"a\": [", so its closing brace has to be added after
        // the list, just before "pictures". Without it the manifest would fail as broken JSON and
        // not as a wrong type.
        if (to.StartsWith("\"pages\": {", StringComparison.Ordinal))
            File.WriteAllText(Manifest, System.Text.RegularExpressions.Regex.Replace(File.ReadAllText(Manifest), "\\]\\s*,\\s*\"pictures\": \\{", "] }, \"pictures\": {"));
        var loader = new PackResourceLoader(_pack.Folder, new NullTextureBackend(), _log);
        // A picture that does not depend on the spoiled field must still load.
        Assert.NotNull(loader.Load("_Sprites/3-Elbise/dress-1_1"));
        // The fixture has an entry without ppu that logs an error of its own whenever the manifest
        // is read. It is left out here so that only the spoiled field is counted.
        var errors = _log.Errors.Where(e => !e.Contains("'Bad/malformed'", StringComparison.Ordinal)).ToList();
        var error = Assert.Single(errors);
        Assert.Contains(Manifest, error, StringComparison.Ordinal);
        Assert.Contains(field, error, StringComparison.Ordinal);
    }

    [Fact]
    public void A_page_of_the_wrong_size_or_that_cannot_be_decoded_is_named_by_its_file_with_a_reason()
    {
        // The file holds 32 by 16 pixels while the manifest now claims 32 by 32.
        Edit("{ \"file\": \"page-000.page\", \"width\": 32, \"height\": 16 }", "{ \"file\": \"page-000.page\", \"width\": 32, \"height\": 32 }");
        File.WriteAllBytes(Path.Combine(_pack.Folder, "page-001.page"), [0x89, (byte)'P', (byte)'N', (byte)'G', 1, 2, 3]);
        var loader = new PackResourceLoader(_pack.Folder, new NullTextureBackend(), _log);
        // Drops what the constructor logged about the fixture's own bad entries, so each later
        // Single counts one page only.
        _log.Clear();

        loader.Load("_Sprites/3-Elbise/dress-1_1");
        var size = Assert.Single(_log.Errors);
        Assert.Contains(Path.Combine(_pack.Folder, "page-000.page"), size, StringComparison.Ordinal);
        _log.Clear();

        Assert.Equal("placeholder", loader.Load("Backgrounds/0").Texture.Name);
        var decode = Assert.Single(_log.Errors);
        Assert.Contains(Path.Combine(_pack.Folder, "page-001.page"), decode, StringComparison.Ordinal);
        // Empty brackets would mean that the line has a place for the reason but gives none.
        Assert.DoesNotContain("()", decode, StringComparison.Ordinal);
    }

    // a page header claiming the given size, then nothing
    private static byte[] PageHeader(int w, int h)
    {
        var header = new byte[24];
        "BDUPAGE1"u8.CopyTo(header);
        BitConverter.TryWriteBytes(header.AsSpan(8), w);
        BitConverter.TryWriteBytes(header.AsSpan(12), h);
        BitConverter.TryWriteBytes(header.AsSpan(16), 256);
        // The last field is the height divided by the 256 before it, rounded up: 200,000 rows give
        // 782. The header thus agrees with itself, and only the claimed size is absurd.
        BitConverter.TryWriteBytes(header.AsSpan(20), (h + 255) / 256);
        return header;
    }

    /// <summary>
    /// Each name needs a case in the switch of the test below. Without one the page would just stay
    /// deleted, and the test would check a missing file instead.
    /// </summary>
    public static TheoryData<string> PageDamage => new()
    {
        "empty", "truncated", "not a picture", "a folder", "a huge size in its header", "a link outside the pack", "a pipe",
    };

    [Theory]
    [MemberData(nameof(PageDamage))]
    public async Task A_damaged_page_file_shows_placeholders_with_its_file_named(string damage)
    {
        var page = Path.Combine(_pack.Folder, "page-001" + PageFile.Extension);
        var good = File.ReadAllBytes(page);
        // The page is read and then removed, because a folder, link or pipe cannot be created at a
        // path that is taken.
        File.Delete(page);
        switch (damage)
        {
            case "empty": File.WriteAllBytes(page, []); break;
            case "truncated": File.WriteAllBytes(page, good[..(good.Length / 2)]); break;
            case "not a picture": File.WriteAllText(page, "<html>not found</html>"); break;
            case "a folder": Directory.CreateDirectory(page); break;
            // At four bytes a pixel this claims 160,000,000,000 bytes, far beyond what an int can
            // hold, from a file of 24 bytes.
            case "a huge size in its header": File.WriteAllBytes(page, PageHeader(200_000, 200_000)); break;
            case "a link outside the pack": File.CreateSymbolicLink(page, "/etc/hostname"); break;
            case "a pipe":
                // On other systems the case ends here and counts as passed without checking
                // anything.
                if (!OperatingSystem.IsLinux()) return;
                using (var mk = System.Diagnostics.Process.Start("mkfifo", [page])) mk.WaitForExit();
                break;
        }
        var loader = new PackResourceLoader(_pack.Folder, new NullTextureBackend(), _log);
        _log.Clear();
        // reading a pipe waits for a writer that never comes: the loader must not
        var loading = Task.Run(() => loader.Load("Backgrounds/0"));
        // WhenAny returns whichever task ends first, so a load that hangs fails after ten seconds
        // and does not block the whole run.
        Assert.True(await Task.WhenAny(loading, Task.Delay(TimeSpan.FromSeconds(10))) == loading, "loading the page hung");
        Assert.Equal("placeholder", (await loading).Texture.Name);
        var error = Assert.Single(_log.Errors);
        Assert.Contains(page, error, StringComparison.Ordinal);
        Assert.DoesNotContain("()", error, StringComparison.Ordinal);
        // the other page is untouched
        Assert.Equal("page-000" + PageFile.Extension, loader.Load("_Sprites/3-Elbise/dress-1_1").Texture.Name);
    }

    /// <summary>
    /// As with the pages, a name without a case in the switch would leave the manifest missing and
    /// test that instead.
    /// </summary>
    public static TheoryData<string> ManifestDamage => new()
    {
        "empty", "not JSON", "truncated", "deeply nested", "invalid UTF-8", "a folder", "a list", "a pipe",
    };

    [Theory]
    [MemberData(nameof(ManifestDamage))]
    public async Task A_damaged_manifest_leaves_every_picture_a_placeholder_with_one_line(string damage)
    {
        var good = File.ReadAllBytes(Manifest);
        File.Delete(Manifest);
        switch (damage)
        {
            case "empty": File.WriteAllBytes(Manifest, []); break;
            case "not JSON": File.WriteAllText(Manifest, "PK\u0003\u0004 zip?"); break;
            case "truncated": File.WriteAllBytes(Manifest, good[..(good.Length / 3)]); break;
            // The brackets match, so this is well-formed JSON and the depth of 5,000 is the only
            // trouble.
            case "deeply nested": File.WriteAllText(Manifest, new string('[', 5000) + new string(']', 5000)); break;
            // The bytes 0xFF and 0xFE cannot occur in valid UTF-8, whatever stands around them.
            case "invalid UTF-8": File.WriteAllBytes(Manifest, [.. good[..40], 0xFF, 0xFE, .. good[40..]]); break;
            case "a folder": Directory.CreateDirectory(Manifest); break;
            // Valid JSON too, but with a list at the top where an object belongs.
            case "a list": File.WriteAllText(Manifest, "[1, 2]"); break;
            case "a pipe":
                if (!OperatingSystem.IsLinux()) return;
                using (var mk = System.Diagnostics.Process.Start("mkfifo", [Manifest])) mk.WaitForExit();
                break;
        }
        // opening a pipe waits for a writer that never comes: the loader must not
        var opening = Task.Run(() => new PackResourceLoader(_pack.Folder, new NullTextureBackend(), _log));
        Assert.True(await Task.WhenAny(opening, Task.Delay(TimeSpan.FromSeconds(10))) == opening, "opening the pack hung");
        var loader = await opening;
        // No filter for 'Bad/malformed' is needed here: the manifest fails as a whole, so its
        // entries are not looked at one by one.
        var error = Assert.Single(_log.Errors);
        Assert.Contains(Manifest, error, StringComparison.Ordinal);
        _log.Clear();
        Assert.Equal("placeholder", loader.Load("Backgrounds/0").Texture.Name);
    }
}
