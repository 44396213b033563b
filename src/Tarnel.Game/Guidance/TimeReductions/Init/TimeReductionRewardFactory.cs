/*
 * Wires models, controllers and views for two kinds of video reward. The barrier kind gets its own
 * watched count and cooldown, built from a savegame, while the research kind uses those held by
 * the lab. The Create methods return a model with its controller, and the Setup methods then
 * connect those to the views.
 */
using Tarnel.Game.Framework.Countdowns;
using Tarnel.Game.Framework.Countdowns.Init;
using Tarnel.Game.Guidance.Barriers;
using Tarnel.Game.Guidance.TimeReductions.Views;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Production.Counts.Init;
using Tarnel.Game.Recipes.Upgrades;
using Tarnel.Game.Savegame.Records.Common;
using Tarnel.Game.Shop.Ads;
using Tarnel.Game.Shop.Ads.Init;
using Tarnel.Game.Shop.Prices;
using Tarnel.Game.Telemetry.Push.Schedulers;

namespace Tarnel.Game.Guidance.TimeReductions.Init;

/// <summary>Builds the videos that shorten a barrier's wait or a research.</summary>
public sealed class TimeReductionRewardFactory(
    SceneContext scene,
    IRewardedVideoService videos,
    VideoFactory videoButtons,
    RecipeUpgradeNotificationScheduler notifications,
    RecipeUpgradeImporter researchData,
    BarrierParamsImporter barrierData,
    CountFactory counts,
    TimedFactory timers) : AbstractFactory(scene)
{
    /// <summary>
    /// The bundle holds the same model instance that the controller updates with price and
    /// affordability, so a view given this model follows both.
    /// </summary>
    public McBundle<TimeReductionRewardModel, TimeReductionRewardController> CreateTimeReductionReward(
        TimeReductionSavegame savegame, DurationModel duration, SuperCashExchange superCash)
    {
        var model = Own(new TimeReductionRewardModel(barrierData));
        // The barrier table serves twice: here for the cooldown timer, and above for the seconds
        // and number of videos in the model.
        var cooldown = timers.CreateTimedBundle(savegame.CooldownTimedSavegame, barrierData).Model;
        var watchedAds = counts.CreateCountBundle(savegame.WatchedAdsCountSavegame);
        return new(model, Own(new TimeReductionRewardController(videos, model, duration, watchedAds, cooldown, superCash)));
    }

    /// <summary>
    /// Takes no savegame, because the controller reads the watched count and the cooldown from the
    /// lab. The researches passed in are the ones it observes and can shorten.
    /// </summary>
    public McBundle<ResearchTimeReductionRewardModel, ResearchTimeReductionRewardController> CreateResearchTimeReductionReward(
        ResearchLab lab, IReadOnlyCollection<RecipeUpgrade> researches)
    {
        var model = Own(new ResearchTimeReductionRewardModel(researchData));
        return new(model, Own(new ResearchTimeReductionRewardController(videos, model, lab, researches, notifications)));
    }

    public void SetupVideoView(TimeReductionVideoView video, AbstractTimeReductionRewardController controller)
    {
        // The controller goes to two places: the nested watch button, and the surrounding view,
        // which reads cooldown and seconds from it.
        videoButtons.SetupVideoButton(video.Watch, controller);
        SetupView(video, view => view.Controller = controller);
    }

    public void SetupTimeReductionRewardView(
        TimeReductionRewardView buttons,
        McBundle<TimeReductionRewardModel, TimeReductionRewardController> reward,
        ITimeSkippableController skippable,
        IVisibleController needMoreSuperCash)
    {
        // The nested video view has its own controller property, which the setup of the outer view
        // does not fill.
        SetupVideoView(buttons.Video, reward.Controller);
        SetupView(buttons, view =>
            (view.Model, view.SkippableController, view.NeedMoreSupercashPanelController) = (reward.Model, skippable, needMoreSuperCash));
    }
}
