namespace Tarnel.Game.Guidance.Tutorials.Steps;

/// <summary>Points the way to the first prestige, from the first moment that one is possible.</summary>
public sealed class PrestigeOnceTutorialController : AbstractTutorialController
{
    public PrestigeOnceTutorialController(
        TutorialBaseModel model, IEventBus eventBus, IObservable<bool> canPrestige, IObservable<double> bestPrestigeCurrency)
        : base(model, eventBus)
    {
        StartWithUserActionExpectedOn(canPrestige.Where(can => can));
        UnlockOn(bestPrestigeCurrency.Where(amount => amount > 0));
    }
}
