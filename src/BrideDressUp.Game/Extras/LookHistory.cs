namespace BrideDressUp.Game.Extras;

/// <summary>The undo and redo steps of one visit of the game screen: looks before each change, the oldest dropped past the limit.</summary>
public sealed class LookHistory
{
    public const int MaxSteps = 200;

    private readonly LinkedList<FigureLook> _undo = new();
    private readonly Stack<FigureLook> _redo = new();

    public int UndoCount => _undo.Count;
    public int RedoCount => _redo.Count;
    public bool CanUndo => _undo.Count > 0;
    public bool CanRedo => _redo.Count > 0;

    /// <summary>A change was made: <paramref name="before"/> is what undo brings back. A new change ends the redo chain.</summary>
    public void Record(FigureLook before)
    {
        _undo.AddLast(before);
        if (_undo.Count > MaxSteps) _undo.RemoveFirst();
        _redo.Clear();
    }

    /// <summary>The look to put back, or null; <paramref name="current"/> becomes the redo step.</summary>
    public FigureLook? Undo(FigureLook current)
    {
        if (_undo.Last is not { } last) return null;
        _undo.RemoveLast();
        _redo.Push(current);
        return last.Value;
    }

    public FigureLook? Redo(FigureLook current)
    {
        if (!_redo.TryPop(out var next)) return null;
        _undo.AddLast(current);
        if (_undo.Count > MaxSteps) _undo.RemoveFirst();
        return next;
    }
}
