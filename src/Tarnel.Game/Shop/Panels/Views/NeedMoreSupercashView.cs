namespace Tarnel.Game.Shop.Panels.Views;

/// <summary>Tells the player that super cash is missing, and leads to the shop.</summary>
public sealed class NeedMoreSupercashView : AbstractView
{
    private SkinButton _close = null!;
    private SkinButton _openShop = null!;

    public Button CloseButton => _close;

    public Button OpenShopButton => _openShop;

    /// <summary>The same panel for the shop's own goods, kept apart so that each has one of its own.</summary>
    public static NeedMoreSupercashView ScreenOverlayTemplate() => Template();

    public static NeedMoreSupercashView Template() => Ui.Dialog<NeedMoreSupercashView>(view =>
    [
        Ui.Title(LocalizationService.NeedMoreSuperCash),
        Ui.Close(out view._close),
        Ui.Picture(320, Ui.Spotlight(620, Ui.Icon("shop/super-cash-4", 272))),
        Ui.Body(LocalizationService.NeedMoreSupercashInstructions),
        Ui.Button(out view._openShop, Skin.Open, LocalizationService.OpenStore, "icons/shop").Main().Centered(),
    ]);
}
