/*
 * Builds the ad campaign's button from its template and compares its caption and sparkle with the
 * values expected for each state. The timer, the video service, the panel and the flag for all
 * factories are set from the test data, then handed to an AdCampaignController and the view. The
 * view is initialized last, and its nodes are searched for the result. The test class itself
 * supplies the limits of the timer, as its ITimedData.
 */
using Tarnel.Game.Economy.AdCampaigns;
using Tarnel.Game.Economy.AdCampaigns.Views;
using Tarnel.Game.Economy.SalesModifiers;
using Tarnel.Game.Framework.Countdowns;
using Tarnel.Game.Framework.Time;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Savegame.Records.Common;
using Tarnel.Game.Shop.Ads;

namespace Tarnel.Tests.Game.Economy;

/// <summary>What the ad campaign's button in the HUD says, and when it sparkles, in each state of the campaign and the videos.</summary>
public sealed class AdCampaignButtonTests : StageTest, ITimedData
{
    /// <summary>
    /// Marks the rows that expect the remaining time, whose text is worked out from secondsLeft in
    /// the switch below.
    /// </summary>
    private const string Countdown = "countdown";

    /// <summary>
    /// Time left of -30, 0 or double.Epsilon, the smallest positive double, counts as no running
    /// campaign. With 5400 seconds left the countdown replaces both Boost and BoostAll, and the
    /// sparkle is off even though a video is ready.
    /// </summary>
    [Theory]
    [InlineData(VideoState.Ready, false, -30, false, true, "Boost")]
    [InlineData(VideoState.Ready, false, 0, false, true, "Boost")]
    [InlineData(VideoState.Ready, false, double.Epsilon, false, true, "Boost")]
    [InlineData(VideoState.Ready, false, -30, true, true, "BoostAll")]
    [InlineData(VideoState.Loading, false, -30, false, false, "Boost")]
    [InlineData(VideoState.NotAvailable, false, -30, true, false, "BoostAll")]
    [InlineData(VideoState.Ready, true, -30, false, false, "Boost")]
    [InlineData(VideoState.Ready, false, 5400, false, false, Countdown)]
    [InlineData(VideoState.Ready, false, 5400, true, false, Countdown)]
    public void The_button_counts_a_running_campaign_down_and_sparkles_only_while_a_video_could_start_one(
        VideoState video, bool isPanelOpen, double secondsLeft, bool boostsAllFactories, bool sparkles, string says)
    {
        using var scene = new Disposer();
        var timer = new TimedModel(new TimedSavegame(new()), this, TimeService.GetInstance());
        timer.SetTimeRemaining(secondsLeft);
        // The parts of the bundle other than the timer are null, as the button needs none of them
        // here.
        var campaigns = new Dictionary<Factory, TemporarySalesModifierBundle> { [Factory.GeneralFactory] = new(null!, null!, timer) };
        var videos = new Videos(video);
        var panel = new VisibleModel(stackable: false);
        panel.SetVisible(isPanelOpen);
        var view = AdCampaignButtonView.Template();
        var boostsAll = new ReactiveProperty<bool>(boostsAllFactories);
        var controller = new AdCampaignController(videos, campaigns, boostsAll, Factory.GeneralFactory);
        (view.Controller, view.Panel, view.Videos) = (controller, panel, videos);

        // The controller, panel and videos must be set by now, because Initialize connects the
        // view to them.
        view.Initialize(scene);

        var caption = says switch
        {
            Countdown => LocalizationService.Time(secondsLeft),
            "BoostAll" => LocalizationService.BoostAll(),
            _ => LocalizationService.Boost(),
        };
        // Found by its sprite; Single fails if the template has no such image or more than one.
        var shine = view.Node.SelfAndDescendants().OfType<Image>().Single(image => image.Sprite == "ui/corner-sparkle");
        Assert.Equal((sparkles, caption), (shine.IsActive, view.Node.SelfAndDescendants().OfType<Pill>().Single().Text));
    }

    /// <summary>
    /// Four hours, well above the 5400 seconds of the test data, so the limit does not cut them.
    /// </summary>
    double ITimedData.MaxDuration(int identifier) => 4 * 3600;

    double ITimedData.TimePerExtension(int identifier) => 3600;

    /// <summary>
    /// A video service that stays in the state it is given, so each row tests one state without any
    /// loading.
    /// </summary>
    private sealed class Videos(VideoState state) : IRewardedVideoService
    {
        public IReadOnlyReactiveProperty<VideoState> State { get; } = new ReactiveProperty<VideoState>(state);

        public void Show(AdLocation adLocation, RewardResultHandler resultHandler) => resultHandler(RewardResult.Rewarded);

        public void ResetState()
        {
        }
    }
}
