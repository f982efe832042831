using BrideDressUp.Platform.Headless;
using BrideDressUp.Platform.Resources;

namespace BrideDressUp.Platform.Tests.Resources;

/// <summary>A damaged pack never stops the game: every problem is one error line naming the file and what is wrong.</summary>
public sealed class BrokenPackTests : IDisposable
{
    private readonly FixturePack _pack = new();
    private readonly RecordingLog _log = new();
    private string Manifest => Path.Combine(_pack.Folder, "manifest.json");

    public void Dispose() => _pack.Dispose();

    private void Edit(string from, string to)
    {
        var text = File.ReadAllText(Manifest);
        Assert.Contains(from, text, StringComparison.Ordinal);
        File.WriteAllText(Manifest, text.Replace(from, to, StringComparison.Ordinal));
    }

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
        if (to.StartsWith("\"pages\": {", StringComparison.Ordinal))
            File.WriteAllText(Manifest, System.Text.RegularExpressions.Regex.Replace(File.ReadAllText(Manifest), "\\]\\s*,\\s*\"pictures\": \\{", "] }, \"pictures\": {"));
        var loader = new PackResourceLoader(_pack.Folder, new NullTextureBackend(), _log);
        Assert.NotNull(loader.Load("_Sprites/3-Elbise/dress-1_1"));
        var errors = _log.Errors.Where(e => !e.Contains("'Bad/malformed'", StringComparison.Ordinal)).ToList();
        var error = Assert.Single(errors);
        Assert.Contains(Manifest, error, StringComparison.Ordinal);
        Assert.Contains(field, error, StringComparison.Ordinal);
    }

    [Fact]
    public void A_page_of_the_wrong_size_or_that_cannot_be_decoded_is_named_by_its_file_with_a_reason()
    {
        Edit("{ \"file\": \"page-000.page\", \"width\": 32, \"height\": 16 }", "{ \"file\": \"page-000.page\", \"width\": 32, \"height\": 32 }");
        File.WriteAllBytes(Path.Combine(_pack.Folder, "page-001.page"), [0x89, (byte)'P', (byte)'N', (byte)'G', 1, 2, 3]);
        var loader = new PackResourceLoader(_pack.Folder, new NullTextureBackend(), _log);
        _log.Clear();

        loader.Load("_Sprites/3-Elbise/dress-1_1");
        var size = Assert.Single(_log.Errors);
        Assert.Contains(Path.Combine(_pack.Folder, "page-000.page"), size, StringComparison.Ordinal);
        _log.Clear();

        Assert.Equal("placeholder", loader.Load("Backgrounds/0").Texture.Name);
        var decode = Assert.Single(_log.Errors);
        Assert.Contains(Path.Combine(_pack.Folder, "page-001.page"), decode, StringComparison.Ordinal);
        Assert.DoesNotContain("()", decode, StringComparison.Ordinal);
    }
}
