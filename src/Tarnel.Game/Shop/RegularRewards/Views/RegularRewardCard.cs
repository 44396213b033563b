namespace Tarnel.Game.Shop.RegularRewards.Views;

/// <summary>The layout that the free super cash and its video share, since one takes the other's place.</summary>
internal static class RegularRewardCard
{
    private const float ControlWidth = 280;
    private const float ControlHeight = 140;

    /// <param name="controls">The button and what stands in for it, of which one shows at a time.</param>
    public static Column Create(Func<string> description, params IEnumerable<Node> controls) => Ui.Tile(
        Palette.Violet,
        Ui.Row(
            new Node(Ui.Icon("ui/glow", 220).Faded(0.5f), Ui.Icon("shop/free-super-cash", 190)).Sized(190, 180),
            Ui.Column(
                Ui.Outlined(LocalizationService.FreeSuperCash, 42).LeftAligned(),
                Ui.Outlined(description, 28).Wrapping().LeftAligned()).Spaced(4).Grow(),
            Ui.Overlay(controls.Select(control => control.Sized(ControlWidth, ControlHeight)))));

    /// <summary>Says why there is nothing to tap.</summary>
    public static Column Notice(Sprite icon, Label text) =>
        Ui.Column(Ui.Icon(icon, 56).Centered(), text.High(48)).Spaced(4).Padded(16, 12).Backed(new Flat(Palette.Ink.WithAlpha(0.35f), 28));
}
