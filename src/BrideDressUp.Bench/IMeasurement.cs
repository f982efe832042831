namespace BrideDressUp.Bench;

/// <summary>A measurement of the harness; each gives one or more figures.</summary>
public interface IMeasurement
{
    string Name { get; }

    /// <summary>What is measured, in a line.</summary>
    string Description { get; }

    IReadOnlyList<Figure> Run(BenchSettings settings);
}
