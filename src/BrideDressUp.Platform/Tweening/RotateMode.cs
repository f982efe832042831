namespace BrideDressUp.Platform.Tweening;

public enum RotateMode
{
    /// <summary>Each angle turns the short way round to the target (at most half a turn).</summary>
    Shortest,

    /// <summary>Each angle turns through the whole difference: 0 to −360 is one full turn.</summary>
    FullTurn,
}
