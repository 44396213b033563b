namespace Tarnel.Game.Guidance.Tutorials.Steps;

/// <summary>Points the way to the first prestige.</summary>
public sealed class PrestigeOnceTutorialController : AbstractTutorialController
{
    public PrestigeOnceTutorialController(
        TutorialBaseModel model, IEventBus eventBus, IObservable<bool> canPrestige, IObservable<double> bestPrestigeCurrency)
        : base(model, eventBus)
    {
        StartOn(canPrestige.Where(can => can));
        ExpectActionWhile(canPrestige);
        UnlockOn(bestPrestigeCurrency.Where(amount => amount > 0));
    }
}
