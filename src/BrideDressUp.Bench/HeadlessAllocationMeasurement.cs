namespace BrideDressUp.Bench;

/// <summary>Managed bytes allocated per frame by the same game code without a window.</summary>
public sealed class HeadlessAllocationMeasurement : IMeasurement
{
    public string Name => "headless-alloc";
    public string Description => "managed bytes allocated per frame by the game's frame step without a window";

    public IReadOnlyList<Figure> Run(BenchSettings settings) => throw new InvalidOperationException("headless host not wired yet");
}
