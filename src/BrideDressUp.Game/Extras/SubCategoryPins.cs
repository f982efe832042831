using System.Globalization;
using BrideDressUp.Platform.Services;

namespace BrideDressUp.Game.Extras;

/// <summary>
/// The sub-categories the dice leaves alone, kept across runs in the settings file under a key of the
/// desktop game's own ("DesktopPinnedSubCategories": numbers joined by commas). Unknown or repeated
/// numbers in a hand-edited file are dropped.
/// </summary>
public sealed class SubCategoryPins
{
    public const string Key = "DesktopPinnedSubCategories";

    private readonly ISettingsStore _settings;
    private readonly SortedSet<int> _pinned = new();

    public SubCategoryPins(ISettingsStore settings, int count)
    {
        _settings = settings;
        foreach (var part in settings.GetString(Key).Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            if (int.TryParse(part, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n < count) _pinned.Add(n);
    }

    public IReadOnlyCollection<int> Pinned => _pinned;

    public bool IsPinned(int subCategory) => _pinned.Contains(subCategory);

    /// <summary>Pins or unpins, and saves at once; returns whether it is pinned now.</summary>
    public bool Toggle(int subCategory)
    {
        if (!_pinned.Remove(subCategory)) _pinned.Add(subCategory);
        _settings.SetString(Key, string.Join(",", _pinned.Select(n => n.ToString(CultureInfo.InvariantCulture))));
        _settings.Save();
        return _pinned.Contains(subCategory);
    }
}
