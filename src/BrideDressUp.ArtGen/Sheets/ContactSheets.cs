namespace BrideDressUp.ArtGen.Sheets;

/// <summary>Contact sheets of the catalogue drawn from a written pack.</summary>
public static class ContactSheets
{
    public static IReadOnlyList<string> Write(string packDir, string outDir)
    {
        Directory.CreateDirectory(outDir);
        _ = packDir;
        return [];
    }
}
