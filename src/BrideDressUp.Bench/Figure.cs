namespace BrideDressUp.Bench;

/// <summary>One measured number.</summary>
public sealed record Figure(string Name, double Value, string Unit, string Note = "");
