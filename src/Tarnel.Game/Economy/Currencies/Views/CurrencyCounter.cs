namespace Tarnel.Game.Economy.Currencies.Views;

/// <summary>A dark pill in the top bar with a picture, a caption and an amount. A tap on it asks for an explanation.</summary>
public sealed class CurrencyCounter : Button
{
    private const float AmountGap = 6;
    private const float PartGap = 4;
    private const float EndPadding = 8;

    private readonly Image _amountInfo = Ui.Icon("icons/info", 30);
    private readonly SkinButton _shop;

    public CurrencyCounter()
    {
        Icon = new Image().Sized(76);
        Caption = new Label(TextStyles.Pale(23) with { Color = Palette.Off.Light, MinSize = 18 }).LeftAligned()
            .High(28).Named(nameof(Caption));
        Amount = new Label(TextStyles.Pale(42)).LeftAligned().High(48).Named(nameof(Amount));
        var pill = new Box(Palette.Ink, 28).Fill().Margined(new Edges(24, 6, 0, 6));
        var amount = new Row(Amount, _amountInfo).Spaced(AmountGap).Aligned(Alignment.Center).Justified(Alignment.Start).FillWidth();
        var figures = new Column(Caption, amount).Grow();
        var content = new Row(Icon, figures, Ui.IconButton(out _shop, Skin.Confirm, "icons/plus", 64).Rounded(16))
            .Spaced(PartGap).Padded(new Edges(0, 0, EndPadding, 0)).FillWidth();
        this.High(92).Grow().Holding(pill, content);
    }

    public Image Icon { get; }

    public Label Caption { get; }

    public Label Amount { get; }

    public Button ShopButton => _shop;

    public void Style(CurrencyTypeSetting look, bool hasShop, bool hasInfo)
    {
        (Amount.Color, Icon.Sprite) = look;
        _shop.SetActive(hasShop);

        // The mark follows the amount, inside the pill: on the picture it would hide the coin, and beside the caption, or in a column
        // of its own, it would shrink a long caption below what the smallest window reads.
        _amountInfo.SetActive(hasInfo);
        Enabled = hasInfo;
    }
}
