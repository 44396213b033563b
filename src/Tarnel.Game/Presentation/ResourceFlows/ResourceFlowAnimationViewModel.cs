using Tarnel.Game.Production.Resources;

namespace Tarnel.Game.Presentation.ResourceFlows;

/// <summary>One pooled icon: free, or on its flight.</summary>
public sealed class ResourceFlowAnimationViewModel : AbstractModel
{
    public ResourceFlowAnimationViewModel() => Flights = new ReactiveCommand<(ResourceFlowRoute, Resource?)>().AddTo(Disposer);

    /// <summary>A flight without a resource shows the factory's cash.</summary>
    public ReactiveCommand<(ResourceFlowRoute Route, Resource? Resource)> Flights { get; }

    public bool Busy { get; set; }

    public void Animate(ResourceFlowRoute route, Resource? resource) => Flights.Execute((route, resource));
}
