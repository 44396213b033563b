/*
 * Joins a buy button to a price and an ownership model. The base class draws the price and enables
 * the button while it is affordable; this class sends the tap to PurchaseController and switches
 * four lists of nodes by ownership and affordability. The models, the controller and the event bus
 * have to be set before Setup runs, and the factory before Localize.
 */
using Tarnel.Game.Presentation.Audio;
using Tarnel.Game.Presentation.Audio.Events;
using Tarnel.Game.Production.Ownership;
using Tarnel.Game.Shop.Prices.CostDisplay;

namespace Tarnel.Game.Shop.Prices.Views;

/// <summary>
/// Buys something owned once with the cash of <see cref="AbstractPurchaseView.Factory"/>, and shows parts by the outcome.
/// </summary>
public sealed class PurchaseView : AbstractPurchaseView
{
    public IReadOnlyList<Node> ShownWhenPurchased { get; init; } = [];

    public IReadOnlyList<Node> ShownWhenNotPurchased { get; init; } = [];

    public IReadOnlyList<Node> ShownWhenCanAfford { get; init; } = [];

    public IReadOnlyList<Node> ShownWhenCanNotAfford { get; init; } = [];

    public OwnershipModel OwnershipModel { get; set; } = null!;

    public AbstractPurchaseController PurchaseController { get; set; } = null!;

    public IEventBus EventBus { get; set; } = null!;

    /// <summary>Makes <paramref name="button"/> the buy button of a new view.</summary>
    public static PurchaseView On(SkinButton button, IReadOnlyList<Node>? shownWhenNotPurchased = null) =>
        button.Attach(new PurchaseView { PurchaseButton = button, ShownWhenNotPurchased = shownWhenNotPurchased ?? [] });

    protected override void Setup()
    {
        base.Setup();
        OwnershipModel.IsPurchased.Subscribe(isOwned => Show(isOwned, ShownWhenPurchased, ShownWhenNotPurchased)).AddTo(Disposer);
        PriceModel.CanAfford.Subscribe(canAfford => Show(canAfford, ShownWhenCanAfford, ShownWhenCanNotAfford)).AddTo(Disposer);
    }

    /// <summary>
    /// Localize calls this, and the renderer keeps the factory it is given, so a Factory set later
    /// changes the price text only after the next Localize.
    /// </summary>
    protected override ICostDisplayRenderer SetupCostDisplay() => new CashCostDisplayRenderer(Factory);

    protected override void SetupPurchaseButtonAction() => PurchaseButton.Clicks.Subscribe(_ =>
    {
        PurchaseController.TryPurchase();
        EventBus.Publish(new PlayAudioEvent(AudioName.BigTaDah));
    }).AddTo(Disposer);

    /// <summary>
    /// Writes both lists on each change: false hides the first and shows the second. A node in both
    /// lists ends up as the second one sets it.
    /// </summary>
    private static void Show(bool isOn, IReadOnlyList<Node> shownWhenOn, IReadOnlyList<Node> shownWhenOff)
    {
        foreach (var node in shownWhenOn)
        {
            node.SetActive(isOn);
        }

        foreach (var node in shownWhenOff)
        {
            node.SetActive(!isOn);
        }
    }
}
