using Tarnel.Game.EventFactories.Badges;
using Tarnel.Game.Presentation.Tweeners;
using Tarnel.Game.Savegame.Migration;

namespace Tarnel.Game.EventFactories.Announcements.Views;

/// <summary>A screen that shows off a picture under a headline, and goes away at a tap anywhere.</summary>
public abstract class AbstractEventAnnouncementView : RedrawnView
{
    private Button _continue = null!;
    private Label _title = null!;
    private Image _rays = null!;
    private Image _picture = null!;

    public EventBadgesConfig Config { get; set; } = null!;

    public Button ContinueButton => _continue;

    /// <param name="details">What stands under the picture.</param>
    /// <param name="springsUp">Whether the headline, picture and details spring up as the screen opens, or are simply there.</param>
    protected static TView Announcement<TView>(Func<TView, IEnumerable<Node>> details, bool springsUp = false)
        where TView : AbstractEventAnnouncementView, new() => Ui.Screen<TView>(Layers.Panel, view =>
    [
        new Node().Fill().Backed(new Gradient(Color.Lerp(Palette.Plum.Base, Palette.Sky.Shade, 0.5f), Palette.Ink)),
        SpringingUp(springsUp, Ui.Column(
        [
            Ui.Text(out view._title, TextStyles.Headline(68)).Wrapping(),
            new Node(
                Ui.Icon("ui/rays", 1000).As(out view._rays).With(Motion.Spin(16)),
                Ui.Icon("ui/glow", 820).Tinted(Palette.Paper.WithAlpha(0.7f)),
                Ui.Icon(out view._picture, 520).With(Motion.Bob())).Sized(840).Centered(),
            .. details(view),
        ]).Spaced(16).Wide(920).At(0, 60)),
        Ui.Outlined(LocalizationService.TapToContinue, 38).Wide(900).Anchored(Anchors.Bottom, 0, 200).With(Motion.Pulse(1.06f, 0.7f)),
        Ui.TapArea(out view._continue).Fill(),
    ]).Fading();

    private static Node SpringingUp(bool springsUp, Node content) => springsUp ? content.With(new PanelAppearAnimationView()) : content;

    /// <param name="tintsTitle">Whether the headline takes the colour of the glow.</param>
    protected void Show(string title, Sprite picture, Ramp glow, bool tintsTitle = false)
    {
        (_title.Text, _picture.Sprite, _rays.Color) = (title, picture, glow.Base.WithAlpha(0.7f));
        if (tintsTitle)
        {
            _title.Color = glow.Light;
        }
    }
}
