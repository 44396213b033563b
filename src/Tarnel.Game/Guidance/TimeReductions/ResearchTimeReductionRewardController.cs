using Tarnel.Game.Framework.Time;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Recipes.Upgrades;
using Tarnel.Game.Shop.Ads;
using Tarnel.Game.Telemetry.Push.Schedulers;

namespace Tarnel.Game.Guidance.TimeReductions;

/// <summary>Shortens the running research of a factory by videos.</summary>
public sealed class ResearchTimeReductionRewardController : AbstractTimeReductionRewardController
{
    private readonly ResearchTimeReductionRewardModel _model;
    private readonly Factory _factory;
    private readonly IReadOnlyCollection<RecipeUpgrade> _researches;
    private readonly RecipeUpgradeNotificationScheduler _notifications;

    public ResearchTimeReductionRewardController(
        IRewardedVideoService videos,
        ResearchTimeReductionRewardModel model,
        ResearchLab lab,
        IReadOnlyCollection<RecipeUpgrade> researches,
        RecipeUpgradeNotificationScheduler notifications)
        : base(AdLocation.SkipResearch, videos, model, lab.WatchedAds, lab.VideoCooldown)
    {
        _model = model;
        _factory = lab.Factory;
        _researches = researches;
        _notifications = notifications;
        foreach (var research in researches.Select(each => each.RecipeUpgradeModel))
        {
            research.IsUpgrading.Subscribe(isUpgrading =>
            {
                if (isUpgrading)
                {
                    model.SetCurrentResource(research.OutputResource);
                }

                model.SetResearchInProgress(researches.Any(each => each.RecipeUpgradeModel.IsUpgrading.Value));
            }).AddTo(Disposer);
        }
    }

    protected override void RewardTimeReduction()
    {
        // The research may have ended while the video was playing: its timer is then cleared to the earliest date, which no video
        // can move earlier still.
        var timer = _researches
            .FirstOrDefault(each => each.HasTimer && each.RecipeUpgradeModel.OutputResource == _model.CurrentResource.Value)?.Timer;
        if (timer is not { IsActive.Value: true })
        {
            return;
        }

        timer.UpdateExpirationTime(-_model.TimeReductionSeconds.Value);

        // A research that the video ends has been completed, and its timer cleared, by now: the time left on it is some two thousand
        // years below zero, no delay for a notification. The notification is withdrawn, as when the research is bought out.
        if (timer.IsActive.Value)
        {
            _notifications.ScheduleRecipeUpgradeFinishedNotification(_factory, Seconds.ToSpan(timer.TimeRemainingInSeconds.Value));
        }
        else
        {
            _notifications.CancelRecipeUpgradeFinishedNotification(_factory);
        }
    }
}
