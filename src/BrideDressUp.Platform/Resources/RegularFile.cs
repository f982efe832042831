namespace BrideDressUp.Platform.Resources;

/// <summary>
/// Pack files are opened only when they are plain files with something in them: a pipe or a device in
/// their place would block the reader or never end, and both report an empty length.
/// </summary>
internal static class RegularFile
{
    /// <exception cref="IOException">the path leads to no plain file with content</exception>
    public static void Ensure(string path)
    {
        FileSystemInfo? target = new FileInfo(path);
        if (target.LinkTarget is not null) target = target.ResolveLinkTarget(returnFinalTarget: true);
        if (target is not FileInfo { Exists: true } file) throw new FileNotFoundException("it is missing or not a file", path);
        if (file.Length == 0) throw new IOException("it is empty or not a regular file");
    }
}
