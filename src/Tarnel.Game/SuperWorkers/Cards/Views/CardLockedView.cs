namespace Tarnel.Game.SuperWorkers.Cards.Views;

/// <summary>Tells the player that a worker is found in chests, and leads to the shop.</summary>
public sealed class CardLockedView : AbstractView
{
    private SkinButton _openStore = null!;

    public Button OpenStoreButton => _openStore;

    public static CardLockedView Template() => Ui.Dialog<CardLockedView>(view =>
    [
        Ui.Title(LocalizationService.CardLocked),
        Ui.Close(out _),
        Ui.Picture(300, Ui.Spotlight(560, Ui.Icon("chests/open-large", 256))),
        Ui.Body(LocalizationService.CardLockedInstruction),
        Ui.Button(out view._openStore, Skin.Open, LocalizationService.OpenStore, "icons/shop").Main().Centered(),
    ]);
}
