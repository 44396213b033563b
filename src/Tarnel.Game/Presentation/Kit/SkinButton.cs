namespace Tarnel.Game.Presentation.Kit;

/// <summary>The game's button. It shows a text, a price, or both, beside whatever else it is given.</summary>
public class SkinButton : Button
{
    private readonly ButtonFace _face;
    private readonly Row _row;
    private readonly Overlay _priceTag;

    public SkinButton(Ramp skin, params IEnumerable<Node> content)
    {
        Label = new Label(TextStyles.Value).Hidden();
        PriceLabel = new Label(TextStyles.Value);
        _priceTag = new Overlay(PriceLabel).Hidden();
        _row = new Row([.. content, Label, _priceTag]).Spaced(16);
        _face = Add(new ButtonFace(_row));
        _face.Squeeze(this);
        MinSize = new Vector2(88, 96);
        Skin = skin;
    }

    /// <summary>Shows once the button has a <see cref="Text"/> or is bound to one.</summary>
    public Label Label { get; }

    public Label PriceLabel { get; }

    public Ramp Skin
    {
        get;
        set
        {
            field = value;
            Restyle();
        }
    }

    public float FontSize
    {
        get;
        set
        {
            field = value;
            Restyle();
        }
    } = 38;

    /// <summary>The size of the text over a price, in place of four fifths of <see cref="FontSize"/>.</summary>
    public float? StackedTextSize
    {
        get;
        set
        {
            field = value;
            Restyle();
        }
    }

    public string Text
    {
        get => Label.Text;
        set
        {
            Label.Text = value;
            Label.SetActive(value.Length > 0);
            Restyle();
        }
    }

    /// <summary>An amount behind its inline currency sprite. It turns red while the button is not interactable.</summary>
    public string Price
    {
        get => PriceLabel.Text;
        set
        {
            PriceLabel.Text = value;
            _priceTag.SetActive(value.Length > 0);
            Restyle();
        }
    }

    /// <summary>The colour of the price, in place of the one that follows whether the button is interactable.</summary>
    public Color? PriceColor
    {
        get;
        set
        {
            field = value;
            Restyle();
        }
    }

    /// <summary>Whether a caption that takes two lines breaks them to about one width, as a title does.</summary>
    public bool BalancesCaption
    {
        get;
        set
        {
            field = value;
            Restyle();
        }
    }

    /// <summary>Puts the price under the text, for buttons that are tall and narrow.</summary>
    public SkinButton Stacked()
    {
        _row.Add(new Column(Label, _priceTag));
        Restyle();
        return this;
    }

    /// <summary>The big button that a panel is about.</summary>
    public SkinButton Main() => this.AtLeast(520, 128).Inset(new Edges(36, 8, 28, 18)).Set(button => button.FontSize = 46);

    /// <summary>A low button for list rows.</summary>
    public SkinButton Small() =>
        this.AtLeast(88, 80).Inset(new Edges(14, 6, 14, 15)).Set(button => (button.FontSize, button.HitMargin) = (30, 4));

    public SkinButton Rounded(float radius) => this.Set(_ => _face.Radius = radius);

    /// <summary>Sets the room between the button's edge and its content.</summary>
    public SkinButton Inset(Edges padding) => this.Set(_ => _face.Padding = padding);

    /// <summary>Keeps the text in the player's language.</summary>
    public SkinButton Saying(Func<string> text) => this.With(new LocalizedText(text, value => Text = value));

    protected override void OnStateChanged() => Restyle();

    private void Restyle()
    {
        var isStacked = Label.Parent != _row;
        var style = (Skin == Kit.Skin.Plain && Interactable ? TextStyles.Inked(FontSize) : TextStyles.Outlined(FontSize)) with
        {
            BalancesLines = BalancesCaption,
        };
        var hasTag = Label.IsActive && !isStacked && Skin != Kit.Skin.Plain;
        Label.Style = isStacked && _priceTag.IsActive ? style with { Size = StackedTextSize ?? FontSize * 0.8f } : style;
        PriceLabel.Style = style with { Color = PriceColor ?? (Interactable ? style.Color : Palette.TooDear) };
        _priceTag.Padding = hasTag ? new Edges(FontSize / 2, FontSize / 6) : 0;
        _priceTag.Backdrop = hasTag ? new Flat(Color.Lerp((Interactable ? Skin : Palette.Off).Shade, Palette.Ink, 0.15f), 20) : null;
        _face.Show(Skin, this);
    }
}
