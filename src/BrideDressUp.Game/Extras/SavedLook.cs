namespace BrideDressUp.Game.Extras;

/// <summary>
/// A look kept in a slot: its name, when it was kept, and every layer (and the background) by the name of
/// its picture, with its visibility and tint. Pictures are found again by name, so a look survives runs.
/// </summary>
public sealed record SavedLook(string Name, DateTime SavedAt, IReadOnlyDictionary<string, SavedLayer> Layers, SavedLayer? Background)
{
    public const int MaxNameLength = 24;

    /// <summary>A name as it may be kept: control characters dropped, trimmed, at most 24 characters.</summary>
    public static string CleanName(string name)
    {
        var kept = new string(name.Where(c => !char.IsControl(c)).ToArray()).Trim();
        if (kept.Length > MaxNameLength) kept = kept[..MaxNameLength].TrimEnd();
        return kept;
    }
}
