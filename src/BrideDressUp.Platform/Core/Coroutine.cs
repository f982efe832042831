/*
 * Drives one iterator, and the iterators it yields, in slices: unless a wait is pending, Advance
 * resumes the top of the stack and runs on until something must wait for a later call. Once
 * finished or stopped, Advance returns false.
 */
using System.Collections;

namespace BrideDressUp.Platform.Core;

/// <summary>A delayed routine owned by the behaviour that started it; it dies with that behaviour.</summary>
public sealed class Coroutine
{
    private readonly Stack<IEnumerator> _stack = new();
    private YieldInstruction? _waiting;

    public Behaviour Owner { get; }
    public bool Finished { get; private set; }

    internal Coroutine(Behaviour owner, IEnumerator routine)
    {
        Owner = owner;
        _stack.Push(routine);
    }

    internal void Stop()
    {
        Finished = true;
        _stack.Clear();
    }

    /// <summary>Runs until the next yield; false when the routine has ended.</summary>
    internal bool Advance(Time time)
    {
        if (Finished) return false;
        if (_waiting is not null)
        {
            if (_waiting.KeepWaiting(time)) return true;
            _waiting = null;
        }
        while (_stack.Count > 0)
        {
            var top = _stack.Peek();
            if (!top.MoveNext())
            {
                _stack.Pop();
                continue;
            }
            switch (top.Current)
            {
                case null:
                    return true;
                case YieldInstruction y:
                    y.Begin(time);
                    // A wait that is already over costs no frame: the routine resumes at once.
                    // Otherwise later calls poll it before touching the stack.
                    if (y.KeepWaiting(time)) { _waiting = y; return true; }
                    continue;
                case IEnumerator nested:
                    // The nested iterator starts within this call, and its parent resumes in the
                    // call that exhausts it.
                    _stack.Push(nested);
                    continue;
                default:
                    return true;
            }
        }
        Finished = true;
        return false;
    }
}
