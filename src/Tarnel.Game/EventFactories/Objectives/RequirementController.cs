using Tarnel.Game.Framework.Helpers;

namespace Tarnel.Game.EventFactories.Objectives;

/// <summary>Completes an open objective as soon as its requirement is met.</summary>
public sealed class RequirementController : AbstractController
{
    public RequirementController(EventObjectiveModel objective, IObservable<bool> isMet)
    {
        if (!objective.IsCompleted.Value)
        {
            isMet.IfTrue().Take(1).Subscribe(_ => objective.Complete()).AddTo(Disposer);
        }
    }
}
