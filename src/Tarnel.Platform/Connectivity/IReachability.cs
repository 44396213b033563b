namespace Tarnel.Platform.Connectivity;

public enum NetworkReachability
{
    NotReachable,
    CarrierDataNetwork,
    LocalAreaNetwork,
}

/// <summary>Tells how the device reaches the internet right now.</summary>
public interface IReachability
{
    NetworkReachability Current { get; }
}
