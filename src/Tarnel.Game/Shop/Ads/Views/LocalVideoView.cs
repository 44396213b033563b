using Tarnel.Engine.Animation;
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Savegame.Migration;
using Tarnel.Platform.Ads;

namespace Tarnel.Game.Shop.Ads.Views;

/// <summary>The short film of our own that plays where a phone would show an advertisement.</summary>
public sealed class LocalVideoView : AbstractView, IUpdatable
{
    private const float StageWidth = 920;
    private const float WalkingSpeed = 260;
    /// <summary>
    /// Used by both Template and DrawAhead, so that the spotlight drawn ahead has the size that the
    /// film asks for.
    /// </summary>
    public const float SpotlightSize = 900;

    private readonly Skeleton _worker = new("character", "Default");
    private Node _coins = null!;
    private ProgressBar _progress = null!;
    private SkinButton _close = null!;
    /// <summary>
    /// The back key's setting from before the film. Setup swaps both values in one tuple
    /// assignment, whose right side is read first: at the start an enabled key is saved as true and
    /// switched off, and at the end !false &amp;&amp; true switches it on again. A key that was off
    /// before stays off.
    /// </summary>
    private bool _wasBackEnabled;

    public LocalVideoAds Player { get; set; } = null!;

    public BackButtonService BackButton { get; set; } = null!;

    public static LocalVideoView Template() => Ui.Screen<LocalVideoView>(Layers.Overlay, view =>
    [
        new Box(Palette.Ink).Fill().Blocking(),
        Ui.Column(
            Ui.Outlined(LocalizationService.VideoStandInTitle, 56),
            Ui.Picture(
                760,
                Ui.Spotlight(SpotlightSize, Ui.Icon(Sprite.Of("buildings/", Factory.GeneralFactory), 560)).At(0, 70),
                new Box(Palette.Teal.Base).High(150).FillWidth().Anchored(Anchors.Bottom),
                new Image("floor/conveyor").Wide(1100).At(0, -300),
                new Node(Enumerable.Range(0, 6).Select(_ => Ui.Icon("icons/cash", 96))).At(0, -220).As(out view._coins),
                view._worker.Scaled(1.7f).At(-330, -350)),
            Ui.Bar(out view._progress),
            Ui.Text(LocalizationService.VideoStandInNote, TextStyles.Pale(34)).Wrapping()).Spaced(32).Wide(StageWidth),
        Ui.IconButton(out view._close, Skin.Plain, "icons/close").Anchored(Anchors.TopRight, -40, -40),
    ]);

    /// <summary>Makes the film's largest pictures ahead, on other cores, for a button that may soon start it.</summary>
    public static void DrawAhead() => Ui.DrawSpotlightAhead(SpotlightSize);

    public void Update(float deltaSeconds)
    {
        _progress.Value = (float)(Player.Played / LocalVideoAds.Length);
        // Wider than the stage by 80 on either side, so that a coin jumps back to the left while
        // it is beyond the edge.
        var loop = StageWidth + 160;
        var travelled = (float)Stage.Current.Time.Frame * deltaSeconds * WalkingSpeed;
        foreach (var (index, coin) in _coins.Children.Index())
        {
            // Spaces the coins evenly around the loop and wraps them. With a loop of 1080 and 6
            // coins they stand 180 apart, from -540 to 360 when nothing is travelled yet. After
            // 1000 units the coin at index 1 is at 1180 % 1080 - 540 = -440.
            coin.X = ((travelled + (index * loop / _coins.Children.Count)) % loop) - (loop / 2);
        }
    }

    protected override void Setup()
    {
        _worker.Track.Set("Working", loop: true);
        // Hides nothing directly: the screen goes when IsPlaying turns false.
        _close.Clicks.Subscribe(_ => Player.Close()).AddTo(Disposer);
        Player.IsPlaying.Subscribe(isPlaying =>
            {
                SetActive(isPlaying);
                if (isPlaying)
                {
                    Renderer.DrawAheadWhenShown(Node);
                }
            })
            .AddTo(Disposer);

        // The back key must not reach the panel under the video, which still waits for its reward.
        Player.IsPlaying.Skip(1).Subscribe(isPlaying =>
            (_wasBackEnabled, BackButton.IsEnabled.Value) = (BackButton.IsEnabled.Value, !isPlaying && _wasBackEnabled)).AddTo(Disposer);
    }
}
