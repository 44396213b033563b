namespace Tarnel.Game.Production.Factories.Views;

/// <summary>Announces that the next factory is up for sale, between two pictures of it as the product banners have.</summary>
public sealed class FactoryAvailableToBuyView : AbstractView
{
    private Image _left = null!;
    private Image _right = null!;
    private Label _name = null!;

    public ChangeFactoryModel Model { get; set; } = null!;

    public Sprite Building { get; set; }

    public static FactoryAvailableToBuyView Template() => Ui.Banner<FactoryAvailableToBuyView>(view =>
    [
        Ui.Icon(out view._left, Ui.BannerIcon),
        Ui.Column(Ui.Body(LocalizationService.CanNowBuy), Ui.Heading(out view._name)).Spaced(0).Grow(),
        Ui.Icon(out view._right, Ui.BannerIcon),
    ]);

    protected override void Setup()
    {
        _left.Sprite = _right.Sprite = Building;

        // The same slot may unlock a special product, whose banner takes the usual place on the bottom bar; this one lies on the top bar,
        // from edge to edge: the bar has no columns to keep clear, and a counter at its end would show a sliver of its words and amount.
        Node.Children[0].Anchored(Anchors.Top, 0, -Ui.BannerFoot).Wide(Viewport.Width);
    }

    protected override void Localize() => _name.Text = Model.FactoryName;
}
