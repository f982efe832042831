namespace BrideDressUp.Platform.Resources;

/// <param name="Startup">The first screen's page: read as the game starts, before anything asks for it.</param>
internal sealed record PageInfo(string File, int Width, int Height, bool Startup);
