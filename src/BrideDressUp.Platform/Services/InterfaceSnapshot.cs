using System.Net.NetworkInformation;

namespace BrideDressUp.Platform.Services;

/// <summary>What the reachability check needs to know of one network interface.</summary>
public readonly record struct InterfaceSnapshot(
    string Name,
    NetworkInterfaceType Type,
    OperationalStatus Status,
    bool HasGateway,
    bool HasRoutableAddress);
