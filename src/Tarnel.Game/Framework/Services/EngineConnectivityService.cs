/*
 * Copies the reachability reading into a reactive property on a timer that runs from Initialize
 * until disposal, while CheckIfConnected also answers directly.
 */
using Tarnel.Platform.Connectivity;

namespace Tarnel.Game.Framework.Services;

/// <summary>Polls whether the device is online.</summary>
public sealed class EngineConnectivityService(IReachability reachability) : AbstractDisposable, IConnectivityService, IInitializable
{
    private static readonly TimeSpan CheckInterval = TimeSpan.FromSeconds(2);

    /// <summary>
    /// Starts as false, so the device counts as offline until the first tick.
    /// </summary>
    private readonly ReactiveProperty<bool> _isConnected = new(false);

    public IReadOnlyReactiveProperty<bool> IsConnected => _isConnected;

    public void Initialize() =>
        Timers.Every(CheckInterval, firstAfter: TimeSpan.Zero).Subscribe(_ => _isConnected.Value = CheckIfConnected()).AddTo(Disposer);

    public bool CheckIfConnected() => reachability.Current != NetworkReachability.NotReachable;
}
