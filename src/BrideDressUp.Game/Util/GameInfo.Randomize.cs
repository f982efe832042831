namespace BrideDressUp.Game.Util;

public static partial class GameInfo
{
    /// <summary>Shuffles in place, forward Fisher–Yates, with the game's random source.</summary>
    public static void Randomize<T>(IList<T> list)
    {
        var random = GameContext.Services.Random;
        for (int i = 0; i < list.Count - 1; i++)
        {
            int j = random.Range(i, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }
}
