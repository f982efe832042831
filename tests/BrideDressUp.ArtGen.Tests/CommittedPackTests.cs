/*
 * Regenerates the pack into a temporary folder and compares it with assets/pack, first by file
 * names and then by content, so art code changed without a regenerated pack fails here.
 */
using BrideDressUp.ArtGen.Pack;

namespace BrideDressUp.ArtGen.Tests;

/// <summary>The pack in the repository is exactly what this version of the generator makes.</summary>
public class CommittedPackTests
{
    private static string RepoPack()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "assets", "pack");
            // The solution file marks the root, so the walk ends there even if assets/pack is
            // missing, and the test then reports that case with its own message.
            if (File.Exists(Path.Combine(dir.FullName, "BrideDressUp.slnx"))) return candidate;
        }
        throw new DirectoryNotFoundException("the repository root was not found above " + AppContext.BaseDirectory);
    }

    [Fact]
    public void The_committed_pack_matches_a_fresh_generation_byte_for_byte()
    {
        var committed = RepoPack();
        Assert.True(File.Exists(Path.Combine(committed, "manifest.json")), "no committed pack at " + committed);
        var fresh = Directory.CreateTempSubdirectory("bdu-pack-");
        try
        {
            PackBuilder.Build(ArtSets.All(), fresh.FullName);
            var want = Files(committed);
            var got = Files(fresh.FullName);
            // The names must agree first, because the next line looks up each committed key in the
            // fresh set and would throw on a missing one.
            Assert.Equal(want.Keys.Order(), got.Keys.Order());
            var differing = want.Keys.Where(k => !want[k].AsSpan().SequenceEqual(got[k])).ToList();
            Assert.True(differing.Count == 0,
                "regenerate the pack (dotnet run --project src/BrideDressUp.ArtGen -- pack); differing: " + string.Join(", ", differing));
        }
        finally
        {
            fresh.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Relative keys with forward slashes make two different roots comparable on Windows and
    /// elsewhere.
    /// </summary>
    private static Dictionary<string, byte[]> Files(string root) =>
        Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories)
            .ToDictionary(f => Path.GetRelativePath(root, f).Replace('\\', '/'), File.ReadAllBytes);
}
