namespace Tarnel.Game.Economy.Boosts.Offers.Views;

/// <summary>The frame in which an event's pack presents itself unasked.</summary>
public sealed class ConsumableBoostOfferPopupView : AbstractView
{
    private Column _container = null!;

    public Node ContainerRoot => _container;

    public static ConsumableBoostOfferPopupView Template() => Ui.Dialog<ConsumableBoostOfferPopupView>(view =>
        [Ui.Title(LocalizationService.BoostsLabel), Ui.Column().As(out view._container)]);
}
