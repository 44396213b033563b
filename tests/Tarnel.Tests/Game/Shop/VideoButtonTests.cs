/*
 * Each state of the video service is set on a fake and the resulting button is examined. The view
 * is built from its template, given both fakes and an offer, and initialized before the state
 * changes, so it must react to the stream. The helpers at the end search the button's node tree
 * for a sprite that is really visible. A final click is counted by the fake controller, which
 * proves that the button blocks taps as well as looking disabled.
 */
using Tarnel.Game.Shop.Ads;
using Tarnel.Game.Shop.Ads.Views;

namespace Tarnel.Tests.Game.Shop;

/// <summary>What the video button shows and allows in each state of the video service.</summary>
public sealed class VideoButtonTests : StageTest
{
    private readonly Videos _videos = new();
    private readonly Viewer _viewer = new();

    [Theory]
    [InlineData(VideoState.None, false, false, false, true)]
    [InlineData(VideoState.Initializing, false, false, true, false)]
    [InlineData(VideoState.Loading, false, false, true, false)]
    [InlineData(VideoState.Ready, true, true, false, false)]
    [InlineData(VideoState.WaitingToStart, false, true, false, false)]
    [InlineData(VideoState.Started, false, false, false, false)]
    [InlineData(VideoState.Ended, false, false, false, false)]
    [InlineData(VideoState.NotAvailable, false, false, false, true)]
    [InlineData(VideoState.Error, false, false, false, true)]
    public void Only_a_ready_video_can_be_started_and_each_state_shows_its_own_sign(
        VideoState state, bool canTap, bool showsVideo, bool showsLoading, bool saysNotAvailable)
    {
        using var scene = new Disposer();
        var view = VideoButtonView.Template();
        (view.RewardedVideoService, view.VideoController) = (_videos, _viewer);
        view.SetOffer("Watch", "10");
        view.Initialize(scene);

        _videos.Current.Value = state;
        var button = view.Button;
        // canTap is expected twice because the sparkle in the corner must appear exactly when the
        // button can be tapped. WaitingToStart shows why the video icon needs its own flag: the
        // icon stays while tapping is already barred.
        Assert.Equal(
            (canTap, canTap, showsVideo, showsLoading, saysNotAvailable),
            (button.Interactable, Shows(button, "ui/corner-sparkle"), Shows(button, "icons/video"), Shows(button, "icons/spinner"),
                button.Text == LocalizationService.NotAvailable()));

        // The reward under the text is no price, so it never takes the red of one that cannot be paid.
        Assert.Equal(Palette.Paper, button.PriceLabel.Style.Color);

        button.Click();
        // The click is sent in each state; where the button is not interactable it must not reach
        // the controller, so the count stays 0.
        Assert.Equal(canTap ? 1 : 0, _viewer.Shown);
    }

    /// <summary>
    /// Finding the sprite is not enough, since an image may exist in the tree while it or a node
    /// above it is switched off.
    /// </summary>
    private static bool Shows(Node button, Sprite sprite) =>
        button.SelfAndDescendants().OfType<Image>().Any(image => image.Sprite == sprite && IsShownWithin(image, button));

    /// <summary>
    /// This climbs from the image to the button and stops at the first inactive node. The button
    /// itself must be active too, and a node that runs out of parents before reaching the root
    /// counts as not shown.
    /// </summary>
    private static bool IsShownWithin(Node node, Node root) =>
        node.IsActive && (node == root || (node.Parent is { } parent && IsShownWithin(parent, root)));

    private sealed class Videos : IRewardedVideoService
    {
        /// <summary>
        /// The state is writable here so that the test can set it, while the view sees only the
        /// read-only State.
        /// </summary>
        public ReactiveProperty<VideoState> Current { get; } = new(VideoState.None);

        public IReadOnlyReactiveProperty<VideoState> State => Current;

        public void Show(AdLocation adLocation, RewardResultHandler resultHandler) => resultHandler(RewardResult.Rewarded);

        public void ResetState()
        {
        }
    }

    private sealed class Viewer : IVideoController
    {
        public int Shown { get; private set; }

        public void ShowVideo() => Shown++;
    }
}
