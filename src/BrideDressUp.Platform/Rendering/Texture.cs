namespace BrideDressUp.Platform.Rendering;

/// <summary>
/// A picture's pixels as the host holds them. The runtime keeps only the size and the host's handle;
/// the pixels themselves live on the graphics card once uploaded.
/// </summary>
public sealed class Texture
{
    public Texture(string name, int width, int height)
    {
        Name = name;
        Width = width;
        Height = height;
    }

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>The host's object for this texture (a GPU texture on the desktop, nothing headless).</summary>
    public object? HostHandle { get; set; }

    /// <summary>Bytes the texture takes in video memory (4 per pixel).</summary>
    public long ByteSize => (long)Width * Height * 4;

    /// <summary>True once handed back; a released texture draws as nothing.</summary>
    public bool Released { get; internal set; }

    public void MarkReleased() => Released = true;
}
