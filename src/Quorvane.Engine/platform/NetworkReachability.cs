/*
 * Distinguishes no connection, carrier data and local network; NotReachable is the default.
 */
namespace Quorvane.Engine;

public enum NetworkReachability
{
    NotReachable,
    ReachableViaCarrierDataNetwork,
    ReachableViaLocalAreaNetwork,
}
