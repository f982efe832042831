namespace BrideDressUp.Platform.Resources;

/// <summary>What a missing picture shows: a magenta and white checker with a dark cross, hard to miss.</summary>
internal static class PlaceholderPicture
{
    public const int Size = 64;

    public static byte[] Pixels()
    {
        var px = new byte[Size * Size * 4];
        for (int y = 0; y < Size; y++)
        for (int x = 0; x < Size; x++)
        {
            int i = (y * Size + x) * 4;
            bool cross = Math.Abs(x - y) <= 1 || Math.Abs(x + y - (Size - 1)) <= 1;
            bool magenta = ((x / 8) + (y / 8)) % 2 == 0;
            (byte r, byte g, byte b) = cross ? ((byte)40, (byte)0, (byte)40) : magenta ? ((byte)255, (byte)0, (byte)255) : ((byte)255, (byte)255, (byte)255);
            px[i] = r;
            px[i + 1] = g;
            px[i + 2] = b;
            px[i + 3] = 255;
        }
        return px;
    }
}
