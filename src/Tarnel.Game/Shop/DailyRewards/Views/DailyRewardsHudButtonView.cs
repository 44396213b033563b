/*
 * Shows a calendar button whose corner sparkle the model's claimable flag switches on and off. The
 * view handles no clicks itself: the panel is opened by whoever wires up Button.
 */
using Tarnel.Game.Presentation.Tweeners;

namespace Tarnel.Game.Shop.DailyRewards.Views;

/// <summary>The calendar's button in the shop, which twinkles while a reward waits.</summary>
public sealed class DailyRewardsHudButtonView : AbstractView
{
    private SkinButton _open = null!;
    private Image _shine = null!;

    /// <summary>
    /// Setup subscribes to it, so it has to be assigned before that runs.
    /// </summary>
    public DailyRewardsModel Model { get; set; } = null!;

    public Button Button => _open;

    public static DailyRewardsHudButtonView Template() => Ui.Piece<DailyRewardsHudButtonView>(view => Ui.Overlay(
        Ui.CustomButton(out view._open, Skin.Open, Ui.Icon("icons/calendar", 84)).Sized(140, 108)
            .Holding(Sparkle.OnCorner(24).As(out view._shine))));

    protected override void Setup() => Model.IsClaimable.Subscribe(_shine.SetActive).AddTo(Disposer);
}
