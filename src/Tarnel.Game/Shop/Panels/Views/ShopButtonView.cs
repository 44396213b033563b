/*
 * Wraps a HUD button in an overlay and exposes it, leaving what a tap does to its users.
 */
namespace Tarnel.Game.Shop.Panels.Views;

/// <summary>The shop's button in the bottom bar.</summary>
public sealed class ShopButtonView : AbstractView
{
    private SkinButton _open = null!;

    public Button Button => _open;

    public static ShopButtonView Template() =>
        Ui.Piece<ShopButtonView>(view => Ui.Overlay(Ui.HudButton(out view._open, "icons/shop", LocalizationService.Shop)));
}
