namespace BrideDressUp.Platform.Resources;

/// <summary>A page's pixels between decoding and upload; dropped right after the upload.</summary>
internal sealed record DecodedPage(byte[] Rgba, int Width, int Height);
