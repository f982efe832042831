using BrideDressUp.ArtGen.Pack;

namespace BrideDressUp.ArtGen.Tests;

/// <summary>
/// The pack the build drew is exactly what this version of the generator makes again (drawing is
/// deterministic), and it stays within its size on disk.
/// </summary>
public class GeneratedPackTests
{
    private static string RepoPack()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "assets", "pack");
            if (File.Exists(Path.Combine(dir.FullName, "BrideDressUp.slnx"))) return candidate;
        }
        throw new DirectoryNotFoundException("the repository root was not found above " + AppContext.BaseDirectory);
    }

    [Fact]
    public void The_built_pack_matches_a_fresh_generation_byte_for_byte()
    {
        var built = RepoPack();
        Assert.True(File.Exists(Path.Combine(built, "manifest.json")), "no pack at " + built + " (the build draws it)");
        var fresh = Directory.CreateTempSubdirectory("bdu-pack-");
        try
        {
            PackBuilder.Build(ArtSets.All(), fresh.FullName);
            var want = Files(built);
            var got = Files(fresh.FullName);
            Assert.Equal(want.Keys.Order(), got.Keys.Order());
            var differing = want.Keys.Where(k => !want[k].AsSpan().SequenceEqual(got[k])).ToList();
            Assert.True(differing.Count == 0,
                "drawing the pack is not deterministic, or the pack is stale (rebuild); differing: " + string.Join(", ", differing));
        }
        finally
        {
            fresh.Delete(recursive: true);
        }
    }

    // the shipped pack is 36.0 MB before veils got their back parts; those may add about 5 % at most
    private const long DiskBudget = 37_800_000;

    [Fact]
    public void The_built_pack_stays_within_its_size_on_disk()
    {
        var bytes = Directory.EnumerateFiles(RepoPack(), "*", SearchOption.AllDirectories).Sum(f => new FileInfo(f).Length);
        Assert.True(bytes <= DiskBudget, $"the pack takes {bytes:N0} bytes on disk, over its {DiskBudget:N0}");
    }

    private static Dictionary<string, byte[]> Files(string root) =>
        Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories)
            .ToDictionary(f => Path.GetRelativePath(root, f).Replace('\\', '/'), File.ReadAllBytes);
}
