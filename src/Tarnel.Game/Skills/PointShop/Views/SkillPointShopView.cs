namespace Tarnel.Game.Skills.PointShop.Views;

/// <summary>
/// The tree's own shop, which sells one skill point at a time. It has no cross of its own: the cross of its top bar closes it.
/// </summary>
public sealed class SkillPointShopView : AbstractView
{
    private Column _offers = null!;

    public Node OfferParent => _offers;

    public static SkillPointShopView Template() => Ui.Dialog<SkillPointShopView>(view =>
    [
        Ui.Title(LocalizationService.SkillPointShop),
        Ui.Picture(190, Ui.Spotlight(420, Ui.Icon("shop/skill-points-3", 180))),
        Ui.Column().Spaced(16).As(out view._offers),
    ]);
}
