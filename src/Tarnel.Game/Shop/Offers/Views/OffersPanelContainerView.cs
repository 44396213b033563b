/*
 * Frames an offer's card in a dialog: Template stacks a title over an empty column, which
 * ContainerRoot hands out for the card.
 */
using Tarnel.Game.Shop.Bundles;

namespace Tarnel.Game.Shop.Offers.Views;

/// <summary>The pop-up around an offer's card.</summary>
public sealed class OffersPanelContainerView : AbstractView
{
    private Label _title = null!;
    private Column _container = null!;

    /// <summary>
    /// Set this before Localize runs, since a later change does not by itself renew the title.
    /// </summary>
    public BundleId Bundle { get; set; }

    public Node ContainerRoot => _container;

    public static OffersPanelContainerView Template() => Ui.Dialog<OffersPanelContainerView>(view =>
        [Ui.Title(out view._title), Ui.Column().As(out view._container)]);

    protected override void Setup() => Node.Name = "OfferPopup";

    protected override void Localize() => _title.Text = LocalizationService.IapPackageTitle(Bundle);
}
