/*
 * Watches the timers of all researches that have one and copies the state of the latest to start
 * into the button's model. Each start calls Follow, which drops the previous research.
 */
using Tarnel.Game.Framework.Countdowns;
using Tarnel.Game.Framework.Helpers;

namespace Tarnel.Game.Recipes.Upgrades;

/// <summary>Follows the research that started last.</summary>
public sealed class RecipeUpgradeButtonController : AbstractController
{
    private readonly RecipeUpgradeButtonModel _model;
    private readonly SerialDisposable _followed = new();

    public RecipeUpgradeButtonController(RecipeUpgradeButtonModel model, IEnumerable<RecipeUpgrade> researches)
    {
        _model = model;
        _followed.AddTo(Disposer);
        foreach (var research in researches.Where(research => research.HasTimer))
        {
            research.Timer.IsActive.IfTrue().Subscribe(_ => Follow(research.RecipeUpgradeModel, research.Timer)).AddTo(Disposer);
        }
    }

    private void Follow(RecipeUpgradeModel research, TimedModel timer)
    {
        // Points the timer at the grade being researched before MaxDuration is read for the model.
        timer.UpdateDataIdentifier((int)research.NextRecipeUpgradeLevel);
        (_model.OutputResource, _model.MaxDuration) = (research.OutputResource, timer.MaxDuration);
        // Assigning to the SerialDisposable ends the subscription to the research followed before,
        // so two timers never write to the model together.
        _followed.Disposable = timer.ExpirationTime.AsUnit().Merge(timer.TimeRemainingInSeconds.AsUnit()).Subscribe(_ =>
        {
            if (timer.IsActive.Value)
            {
                _model.SetRemainingTimeInSeconds(timer.TimeRemainingInSeconds.Value);
            }

            _model.SetIsResearching(timer.IsActive.Value);
        });
    }
}
