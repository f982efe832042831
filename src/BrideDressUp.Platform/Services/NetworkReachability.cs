/*
 * Grades the network for IReachability; an unset value means NotReachable.
 */
namespace BrideDressUp.Platform.Services;

public enum NetworkReachability
{
    NotReachable,
    ReachableViaCarrierDataNetwork,
    ReachableViaLocalAreaNetwork,
}
