using Tarnel.Game.Production.Resources;

namespace Tarnel.Game.Presentation.ResourceFlows;

/// <summary>A tap for a stream of icons: while enabled, it sends one off at a steady beat.</summary>
public sealed class ResourceFlowAnimationTriggerViewController(ResourceFlowAnimationPoolController pool, ResourceFlowAnimationConfig config)
    : AbstractController
{
    private IDisposable? _beat;
    private Action? _sendIcon;
    private Action? _onBeat;

    public bool IsEnabled => _beat is not null;

    public void EnableWithResource(ResourceFlowRoute route, Resource resource) => Enable(() => pool.Animate(route, resource));

    public void EnableWithResourceList(ResourceFlowRoute route, IReadOnlyDictionary<Resource, double> weights) =>
        Enable(() => pool.Animate(route, weights));

    public void EnableWithMoney(ResourceFlowRoute route) => Enable(() => pool.Animate(route, resource: null));

    /// <summary>Stops sending icons; those in the air land. Disabling a trigger that is not enabled is a mistake of the caller.</summary>
    public void Disable()
    {
        if (!IsEnabled)
        {
            throw new InvalidOperationException("Disabling already disabled ResourceFlowAnimationTriggerViewController");
        }

        _beat!.Dispose();
        (_beat, _sendIcon) = (null, null);
    }

    protected override void OnDispose() => _beat?.Dispose();

    private void Enable(Action sendIcon)
    {
        if (IsEnabled)
        {
            throw new InvalidOperationException("Enabling already enabled ResourceFlowAnimationTriggerViewController");
        }

        // Straight on the frame's scheduler, as a workstation starts and stops its flows with every cycle: a stream of beats would
        // make several objects each time.
        _sendIcon = sendIcon;
        _beat = Stage.Current.Scheduler.After(config.ResourceFlowEntitySpawnTime, _onBeat ??= Beat);
        sendIcon();
    }

    private void Beat()
    {
        _beat = Stage.Current.Scheduler.After(config.ResourceFlowEntitySpawnTime, _onBeat!);
        _sendIcon!();
    }
}
