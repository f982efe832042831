using BrideDressUp.Platform.Services;

namespace BrideDressUp.Game.Util;

/// <summary>Who this game is to the system: where its files live and what the host reads for it.</summary>
public static class GameIdentity
{
    /// <summary>The game's folder in the user's data folder.</summary>
    public const string DataFolderName = "BrideDressUp";

    /// <summary>Puts the data folder elsewhere (the command line's --data-dir wins over it).</summary>
    public const string DataFolderVariable = "BRIDEDRESSUP_DATA_DIR";

    public static DataFolder DataFolder { get; } = new(DataFolderName, DataFolderVariable);
}
