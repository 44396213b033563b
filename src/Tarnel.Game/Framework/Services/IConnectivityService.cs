namespace Tarnel.Game.Framework.Services;

/// <summary>Whether the device can reach the internet.</summary>
public interface IConnectivityService
{
    /// <summary>At most two seconds old.</summary>
    IReadOnlyReactiveProperty<bool> IsConnected { get; }

    /// <summary>Asks now, without updating <see cref="IsConnected"/>.</summary>
    bool CheckIfConnected();
}
