namespace Tarnel.Game.Skills.PointShop.Views;

/// <summary>Leads from the tree to its shop.</summary>
public sealed class SkillPointShopButtonView : AbstractView
{
    private SkinButton _open = null!;

    public Button Button => _open;

    public static SkillPointShopButtonView Template() => Ui.Piece<SkillPointShopButtonView>(view =>
        Ui.Overlay(
            Ui.Button(out view._open, Skin.Cash, LocalizationService.SkillPointShopButton)
                .Sized(380, 100)
                .Holding(SkillPointPurchasableView.Marker()))
            .Margined(new Edges(12, 14, 12, 4)));
}
