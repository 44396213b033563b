using Tarnel.Game.Production.Factories;
using Tarnel.Game.Shop.Prices.CostDisplay;

namespace Tarnel.Game.Shop.Prices.Views;

/// <summary>A buy button: its price in the colour that says whether the player can pay it, and only then a tap.</summary>
public abstract class AbstractPurchaseView : AbstractView
{
    public static readonly Color FontColorEnoughCash = Color.FromBytes(224, 214, 206);
    public static readonly Color FontColorNotEnoughCash = Color.FromBytes(243, 69, 69);

    public VariablePriceModel PriceModel { get; set; } = null!;

    public Factory Factory { get; set; }

    public SkinButton PurchaseButton { get; protected init; } = null!;

    public Node TutorialArrowParent => PurchaseButton;

    protected ICostDisplayRenderer CostDisplayRenderer { get; private set; } = null!;

    /// <summary>The colour of a price that the player can or cannot pay, for buy buttons that draw their price themselves.</summary>
    public static Color PriceColorFor(bool canAfford) => canAfford ? FontColorEnoughCash : FontColorNotEnoughCash;

    protected override void Setup()
    {
        PriceModel.Price.Subscribe(_ => UpdateCostDisplay()).AddTo(Disposer);
        PriceModel.CanAfford.Subscribe(canAfford =>
        {
            PurchaseButton.Interactable = canAfford;
            PurchaseButton.PriceColor = PriceColorFor(canAfford);
        }).AddTo(Disposer);
        SetupPurchaseButtonAction();
    }

    protected override void Localize()
    {
        CostDisplayRenderer = SetupCostDisplay();
        UpdateCostDisplay();
    }

    protected abstract void SetupPurchaseButtonAction();

    protected abstract ICostDisplayRenderer SetupCostDisplay();

    protected void UpdateCostDisplay() => PurchaseButton.Price = CostDisplayRenderer.Render(PriceModel.Price.Value, Factory);
}
