using BrideDressUp.Platform.Services;

namespace BrideDressUp.Game.Tests.Screens;

/// <summary>A random source that answers from a script (then from a rule) and keeps every range it was asked for.</summary>
public sealed class ScriptedRandom : IRandom
{
    private readonly Queue<int> _script = new();

    /// <summary>The answer once the script is spent: the range's low end unless set.</summary>
    public Func<int, int, int> Otherwise { get; set; } = (lo, _) => lo;

    public List<(int Lo, int Hi)> Draws { get; } = new();

    public void Enqueue(params int[] values)
    {
        foreach (var v in values) _script.Enqueue(v);
    }

    public int Range(int lo, int hi)
    {
        Draws.Add((lo, hi));
        if (hi <= lo) return lo;
        int v = _script.Count > 0 ? _script.Dequeue() : Otherwise(lo, hi);
        if (v < lo || v >= hi) throw new InvalidOperationException($"scripted {v} is outside [{lo}, {hi})");
        return v;
    }

    public float Range(float lo, float hi) => lo;
}
