namespace Tarnel.Game.Skills.PointShop.Views;

/// <summary>
/// Leads from the tree to its shop. Its room in the bar holds the badge on its corner too, so that the starter pack's bubble beside it
/// stands clear of the badge as the buttons stand clear of one another.
/// </summary>
public sealed class SkillPointShopButtonView : AbstractView
{
    private SkinButton _open = null!;

    public Button Button => _open;

    public static SkillPointShopButtonView Template() => Ui.Piece<SkillPointShopButtonView>(view =>
        Ui.Overlay(
            Ui.Button(out view._open, Skin.Cash, LocalizationService.SkillPointShopButton)
                .Sized(380, 100)
                .Holding(SkillPointPurchasableView.Marker()))
            .Margined(new Edges(12, 14, 12 + Ui.BadgeReach, 4)));
}
