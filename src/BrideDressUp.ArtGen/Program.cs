/*
 * Runs the art generator from the command line. Main reads the command from the first argument and
 * the rest as name and value pairs, fills in default folders below the repository root, and hands
 * the work to the pack, sheet or preview code. It returns 0 when done, 1 when sheets finds no pack
 * manifest and 2 for wrong usage; exceptions from the work itself aren't caught here.
 */
using BrideDressUp.ArtGen.Pack;
using BrideDressUp.ArtGen.Sheets;

namespace BrideDressUp.ArtGen;

public static class Program
{
    private const string Usage =
        "usage: artgen pack [--out DIR] [--only PATH-PREFIX]\n" +
        "       artgen sheets [--pack DIR] [--out DIR] [--only FOLDER-PREFIX]\n" +
        "       artgen preview [--out FILE] [--paths PATH,PATH…] [--face yes] [--view LEFT,BOTTOM,W,H,PX-PER-UNIT]";

    public static int Main(string[] args)
    {
        if (args.Length == 0)
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }

        var options = ParseOptions(args);
        if (options is null)
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }

        var root = RepoRoot();
        switch (args[0])
        {
            case "pack":
            {
                var only = options.GetValueOrDefault("--only");
                // a partial pack goes elsewhere so it never stands in for the full one
                var defaultOut = only is null ? Path.Combine(root, "assets", "pack") : Path.Combine(root, "artifacts", "pack-partial");
                // An explicit --out wins over both defaults, for a partial pack too.
                var outDir = Path.GetFullPath(options.GetValueOrDefault("--out") ?? defaultOut);
                var result = PackBuilder.Build(ArtSets.All(), outDir, only);
                Console.WriteLine(result.Summary());
                Console.WriteLine($"written to {outDir}");
                return 0;
            }

            case "sheets":
            {
                var packDir = Path.GetFullPath(options.GetValueOrDefault("--pack") ?? Path.Combine(root, "assets", "pack"));
                var outDir = Path.GetFullPath(options.GetValueOrDefault("--out") ?? Path.Combine(root, "artifacts", "sheets"));
                // Sheets are made from a finished pack on disk, so its manifest is checked before
                // any work starts.
                if (!File.Exists(Path.Combine(packDir, "manifest.json")))
                {
                    Console.Error.WriteLine($"no pack in {packDir}: run 'pack' first");
                    return 1;
                }

                foreach (var file in ContactSheets.Write(packDir, outDir, options.GetValueOrDefault("--only")))
                {
                    Console.WriteLine(file);
                }

                return 0;
            }

            case "preview":
            {
                // artgen preview --out FILE --paths a,b,c [--face yes]
                var file = Path.GetFullPath(options.GetValueOrDefault("--out") ?? Path.Combine(root, "artifacts", "preview.png"));
                // The target folder is created first, as a fresh checkout may not have it.
                Directory.CreateDirectory(Path.GetDirectoryName(file)!);
                var paths = (options.GetValueOrDefault("--paths") ?? "Figure/body").Split(',', StringSplitOptions.RemoveEmptyEntries);
                // Parsing with the invariant culture keeps the decimal point working on systems
                // that use a comma. Without --view the array stays null, and text that isn't a
                // number throws.
                var view = options.GetValueOrDefault("--view")?.Split(',').Select(v => float.Parse(v, System.Globalization.CultureInfo.InvariantCulture)).ToArray();
                // Only the presence of --face is tested, but the pair rule in ParseOptions means
                // it still needs a value after it.
                Preview.Write(ArtSets.All(), paths, file, options.ContainsKey("--face"), view);
                Console.WriteLine(file);
                return 0;
            }

            default:
                Console.Error.WriteLine(Usage);
                return 2;
        }
    }

    /// <summary>
    /// Reads pairs from index 1 on and returns null when a name lacks the leading dashes or has no
    /// value, which makes Main print the usage. Names aren't checked against a list, so an unknown
    /// option is accepted and has no effect.
    /// </summary>
    private static Dictionary<string, string>? ParseOptions(string[] args)
    {
        var options = new Dictionary<string, string>(StringComparer.Ordinal);
        for (var i = 1; i < args.Length; i += 2)
        {
            if (!args[i].StartsWith("--", StringComparison.Ordinal) || i + 1 >= args.Length)
            {
                return null;
            }

            // A repeated option keeps its last value.
            options[args[i]] = args[i + 1];
        }

        return options;
    }

    // the folder holding the central package list, found upwards from where the tool runs
    private static string RepoRoot()
    {
        for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Directory.Packages.props")))
            {
                return dir.FullName;
            }
        }

        // With no marker file in any parent folder, default paths start from the current
        // directory.
        return Directory.GetCurrentDirectory();
    }
}
