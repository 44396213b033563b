using Tarnel.Game.Economy.Income.Events;
using Tarnel.Game.Production.Factories;

namespace Tarnel.Game.Guidance.Tutorials.Steps;

/// <summary>Offers the ad campaign once the factory earns enough for it to matter.</summary>
public sealed class AdCampaignTutorialController : AbstractTutorialController
{
    public AdCampaignTutorialController(TutorialBaseModel model, IEventBus eventBus, FactoryImporter factories)
        : base(model, eventBus) =>
        PointFrom(eventBus.Receive<ProductionRecalculatedEvent>().Where(e => e.Amount >= factories.GetAdCampaignUnlockIdleCash()));
}
