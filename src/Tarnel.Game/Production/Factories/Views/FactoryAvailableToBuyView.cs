namespace Tarnel.Game.Production.Factories.Views;

/// <summary>Announces that the next factory is up for sale.</summary>
public sealed class FactoryAvailableToBuyView : AbstractView
{
    private const float SecondRow = 212;

    private Image _building = null!;
    private Label _name = null!;

    public ChangeFactoryModel Model { get; set; } = null!;

    public Sprite Building { get; set; }

    public static FactoryAvailableToBuyView Template() => Ui.Banner<FactoryAvailableToBuyView>(view =>
    [
        Ui.Icon(out view._building, 140),
        Ui.Column(Ui.Body(LocalizationService.CanNowBuy), Ui.Heading(out view._name)).Spaced(0).Grow(),
    ]);

    protected override void Setup()
    {
        _building.Sprite = Building;

        // The same slot may unlock a special product, whose banner takes the usual place; this one stands above it.
        Node.Y = SecondRow;
    }

    protected override void Localize() => _name.Text = Model.FactoryName;
}
