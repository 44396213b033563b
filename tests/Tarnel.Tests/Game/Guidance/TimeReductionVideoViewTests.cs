/*
 * Tests what the video button for shortening a wait shows in each state of the video service, with
 * and without a cooldown. Each case builds a view from its template, gives it a stub controller
 * and a fake video service, and then switches the state that both share. The helpers walk the
 * view's nodes and count only what is visible, and a single comparison checks all signs together.
 */
using Tarnel.Game.Framework.Countdowns;
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Framework.Time;
using Tarnel.Game.Guidance.Barriers;
using Tarnel.Game.Guidance.TimeReductions;
using Tarnel.Game.Guidance.TimeReductions.Views;
using Tarnel.Game.Production.Counts;
using Tarnel.Game.Savegame.Records.Common;
using Tarnel.Game.Shop.Ads;

namespace Tarnel.Tests.Game.Guidance;

/// <summary>What the button that shortens a wait by a video shows and allows, during a cooldown and between them.</summary>
public sealed class TimeReductionVideoViewTests : StageTest
{
    private readonly BarrierParamsImporter _data = new(GameTables.Shared.BarrierParams);
    private readonly ReactiveProperty<VideoState> _state = new(VideoState.None);

    /// <summary>
    /// A cooldown blocks a ready video and hides the "not available" text, but a video being loaded
    /// still shows the spinner. Once a video has started or ended, none of the signs is shown.
    /// </summary>
    [Theory]
    [InlineData(false, VideoState.None, false, false, true, false)]
    [InlineData(false, VideoState.Initializing, false, true, false, false)]
    [InlineData(false, VideoState.Loading, false, true, false, false)]
    [InlineData(false, VideoState.Ready, true, false, false, true)]
    [InlineData(false, VideoState.WaitingToStart, false, true, false, false)]
    [InlineData(false, VideoState.Started, false, false, false, false)]
    [InlineData(false, VideoState.Ended, false, false, false, false)]
    [InlineData(false, VideoState.NotAvailable, false, false, true, false)]
    [InlineData(false, VideoState.Error, false, false, true, false)]
    [InlineData(true, VideoState.Ready, false, false, false, false)]
    [InlineData(true, VideoState.Loading, false, true, false, false)]
    [InlineData(true, VideoState.WaitingToStart, false, true, false, false)]
    [InlineData(true, VideoState.NotAvailable, false, false, false, false)]
    public void Each_state_shows_its_own_signs_and_only_a_ready_video_outside_a_cooldown_can_be_watched(
        bool isCooling, VideoState state, bool canWatch, bool showsLoading, bool saysNotAvailable, bool namesReduction)
    {
        // The view's subscriptions are tied to this object and end with the test case.
        using var scene = new Disposer();
        var saved = new TimeReductionSavegame(new());
        var time = TimeService.GetInstance();
        if (isCooling)
        {
            // The expiry is saved before the model is built from the savegame, so the cooldown
            // already runs when the view first shows.
            saved.CooldownTimedSavegame.ExpirationTime.Value = time.ClientUtcNow.AddHours(1);
        }

        var (videos, watched) = (new VideosIn(_state), new CountModel(saved.WatchedAdsCountSavegame));
        var cooldown = new TimedModel(saved.CooldownTimedSavegame, _data, time);
        var reward = new Reward(videos, new TimeReductionRewardModel(_data), new(watched, new(watched)), cooldown);
        var view = TimeReductionVideoView.Template();
        (view.Watch.RewardedVideoService, view.Watch.VideoController) = (videos, reward);
        view.Watch.Initialize(scene);
        view.Controller = reward;
        // Both controllers and the video service are assigned before the views are initialized.
        view.Initialize(scene);

        // Changed only now, so the view has to follow a change of state. In the None case the
        // value stays the same, and the check rests on what the view showed at first.
        _state.Value = state;
        // The expected texts come from the same localization calls with the current values, so no
        // wording is fixed here.
        var reduction = LocalizationService.MinusItem(LocalizationService.Time(reward.Model.TimeReductionSeconds.Value));
        var wait = LocalizationService.CooldownTimeLeft(LocalizationService.Time(cooldown.TimeRemainingInSeconds.Value));
        var texts = ShownButtons(view.Node).Select(button => button.Text).ToList();
        // canWatch stands twice because a button that can be pressed and the corner sparkle must
        // appear together. isCooling is expected to match the text with the time left.
        Assert.Equal(
            (canWatch, canWatch, showsLoading, isCooling, saysNotAvailable, namesReduction),
            (ShownButtons(view.Node).Any(button => button.Interactable), Shows(view.Node, "ui/corner-sparkle"),
                Shows(view.Node, "icons/spinner"), texts.Contains(wait), texts.Contains(LocalizationService.NotAvailable()),
                texts.Contains(reduction)));
    }

    private static IEnumerable<SkinButton> ShownButtons(Node root) =>
        root.SelfAndDescendants().OfType<SkinButton>().Where(button => IsShownWithin(button, root));

    private static bool Shows(Node root, Sprite sprite) =>
        root.SelfAndDescendants().OfType<Image>().Any(image => image.Sprite == sprite && IsShownWithin(image, root));

    /// <summary>
    /// Climbs from the node to the root, and one inactive node on the way hides it. Parents above
    /// the root are not asked, and a node that is not under the root counts as hidden.
    /// </summary>
    private static bool IsShownWithin(Node node, Node root) =>
        node.IsActive && (node == root || (node.Parent is { } parent && IsShownWithin(parent, root)));

    private sealed class Reward(
        IRewardedVideoService videos, AbstractTimeReductionModel model, McBundle<CountModel, CountController> watched, TimedModel cooldown)
        : AbstractTimeReductionRewardController(AdLocation.SkipBarrier, videos, model, watched, cooldown)
    {
        /// <summary>
        /// Empty because the cases look only at the display and never watch a video to its reward.
        /// </summary>
        protected override void RewardTimeReduction()
        {
        }
    }

    private sealed class VideosIn(IReadOnlyReactiveProperty<VideoState> state) : IRewardedVideoService
    {
        /// <summary>
        /// Hands out the test's own property, so a state set there reaches the view and the
        /// controller directly.
        /// </summary>
        public IReadOnlyReactiveProperty<VideoState> State => state;

        public void Show(AdLocation adLocation, RewardResultHandler resultHandler) => resultHandler(RewardResult.Rewarded);

        public void ResetState()
        {
        }
    }
}
