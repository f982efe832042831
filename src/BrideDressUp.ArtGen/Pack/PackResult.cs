/*
 * Carries the totals of one pack run and formats them as a single line, with byte counts divided
 * by 1048576 to give megabytes.
 */
namespace BrideDressUp.ArtGen.Pack;

/// <summary>What a pack run produced.</summary>
public sealed record PackResult(int Paths, int Pictures, int Pages, int Sounds, long BytesOnDisk, long TextureBytes, TimeSpan Elapsed)
{
    public string Summary() =>
        $"pack: {Paths} paths, {Pictures} pictures on {Pages} pages, {Sounds} sounds; " +
        $"{BytesOnDisk / 1048576.0:F1} MB on disk, texture memory {TextureBytes / 1048576.0:F1} MB; {Elapsed.TotalSeconds:F1} s";
}
