namespace BrideDressUp.Game.Extras;

/// <summary>
/// The undo and redo steps of one visit of the game screen: looks before each change, the oldest dropped
/// past the limit. The history owns the looks it is given: those it drops are handed out again by
/// <see cref="CopyOf"/>, so a long visit with a full history allocates nothing per change.
/// </summary>
public sealed class LookHistory
{
    public const int MaxSteps = 200;

    // the undo steps as a ring, oldest at _first
    private readonly FigureLook?[] _undo = new FigureLook?[MaxSteps];
    private int _first, _undoCount;
    private readonly Stack<FigureLook> _redo = new();
    private readonly Stack<FigureLook> _spare = new();

    public int UndoCount => _undoCount;
    public int RedoCount => _redo.Count;
    public bool CanUndo => _undoCount > 0;
    public bool CanRedo => _redo.Count > 0;

    /// <summary>A change was made: <paramref name="before"/> is what undo brings back. A new change ends the redo chain.</summary>
    public void Record(FigureLook before)
    {
        AddUndo(before);
        while (_redo.TryPop(out var dropped)) _spare.Push(dropped);
    }

    /// <summary>The look to put back, or null; <paramref name="current"/> becomes the redo step.</summary>
    public FigureLook? Undo(FigureLook current)
    {
        if (_undoCount == 0) return null;
        _undoCount--;
        int last = (_first + _undoCount) % MaxSteps;
        var look = _undo[last]!;
        _undo[last] = null;
        _redo.Push(current);
        return look;
    }

    public FigureLook? Redo(FigureLook current)
    {
        if (!_redo.TryPop(out var next)) return null;
        AddUndo(current);
        return next;
    }

    /// <summary>A look of the history's own with the same values: one it dropped, or a new one.</summary>
    public FigureLook CopyOf(FigureLook look)
    {
        if (!_spare.TryPop(out var copy)) return look.Copy();
        copy.CopyFrom(look);
        return copy;
    }

    private void AddUndo(FigureLook look)
    {
        if (_undoCount == MaxSteps)
        {
            _spare.Push(_undo[_first]!);
            _undo[_first] = look;
            _first = (_first + 1) % MaxSteps;
            return;
        }
        _undo[(_first + _undoCount) % MaxSteps] = look;
        _undoCount++;
    }
}
