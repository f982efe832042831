namespace BrideDressUp.Platform.Core;

/// <summary>Marks runtime bookkeeping that a template copy starts afresh instead of copying.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;
