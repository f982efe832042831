/*
 * Serves the pack's sounds by path, reading each on first request and from a cache afterwards. A
 * miss goes through the manifest and the pack-folder check to the WAV reader, and the failures
 * handled on the way are logged and give a silent clip.
 */
using BrideDressUp.Platform.Audio;
using BrideDressUp.Platform.Services;

namespace BrideDressUp.Platform.Resources;

public sealed partial class PackResourceLoader
{
    private readonly Dictionary<string, AudioClip> _sounds = new(StringComparer.Ordinal);

    /// <summary>Every sound path in the pack.</summary>
    public IReadOnlyCollection<string> SoundPaths => _manifest.Sounds.Keys;

    public AudioClip LoadSound(string path)
    {
        if (_sounds.TryGetValue(path, out var cached)) return cached;
        var clip = ReadSound(path);
        _sounds[path] = clip;
        return clip;
    }

    private AudioClip ReadSound(string path)
    {
        if (!_manifest.Sounds.TryGetValue(path, out var relative))
        {
            _log.LogError($"Sound {LogText.Quote(path)} is not in the pack; it plays as silence.");
            return AudioClip.Silent(path);
        }
        // Null for an empty name or one such as "../a.wav", which resolves outside the folder.
        var file = PackFile(relative);
        if (file is null)
        {
            _log.LogError($"Sound {LogText.Quote(path)}: its file name {LogText.Quote(relative)} is not inside the pack; it plays as silence.");
            return AudioClip.Silent(path);
        }
        // Exceptions outside the filter below reach LoadSound's caller, and nothing is cached.
        try
        {
            RegularFile.Ensure(file);
            var clip = WavReader.Read(path, File.ReadAllBytes(file), out var truncated);
            if (truncated) _log.LogError($"Sound {LogText.Quote(path)}: {file} is cut short; playing what is there.");
            return clip;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            _log.LogError($"Sound {LogText.Quote(path)}: {file} cannot be read ({ex.Message}); it plays as silence.");
            return AudioClip.Silent(path);
        }
    }
}
