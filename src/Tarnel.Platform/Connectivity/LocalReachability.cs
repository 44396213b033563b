namespace Tarnel.Platform.Connectivity;

/// <summary>The stand-ins need no network, so the game counts as online unless it is told otherwise.</summary>
public sealed class LocalReachability(ServiceSwitchboard switchboard) : IReachability
{
    public NetworkReachability Current => switchboard.Offline ? NetworkReachability.NotReachable : NetworkReachability.LocalAreaNetwork;
}
