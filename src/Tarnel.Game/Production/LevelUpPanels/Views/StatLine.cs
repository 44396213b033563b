namespace Tarnel.Game.Production.LevelUpPanels.Views;

/// <summary>A line of a level-up panel: picture, name, the present figure, and what the chosen levels would add to it.</summary>
public sealed class StatLine : Overlay
{
    private const double SmallestGain = 1e-5;

    private readonly Label _heading = new Label(TextStyles.Caption with { Size = 22 }).LeftAligned().Hidden();
    private readonly Label _name = new Label(TextStyles.Body).LeftAligned();
    private readonly Label _figure = new Label(TextStyles.Value).Named("Figure");
    private readonly Pill _gain;
    private readonly Row _row;

    public StatLine()
    {
        _row = Add(Ui.Strip(Icon, new Column(_heading, _name).Spaced(-6).Grow(), _figure, Ui.Pill(out _gain).AtLeast(224, 52).Hidden()));
        _row.Padded(new Edges(16, 4, 12, 4)).FillWidth();
    }

    public Image Icon { get; } = new Image().Sized(60);

    /// <summary>Marks the line that matters most.</summary>
    public bool IsHighlighted
    {
        set => _row.Backdrop = value ? Plate.Highlighted : Plate.Row;
    }

    public void Show(string name, string figure, string heading = "")
    {
        (_name.Text, _figure.Text, _heading.Text) = (name, figure, heading);
        _heading.SetActive(heading.Length > 0);
    }

    public void ShowGain(double gain, string text)
    {
        var isGain = Math.Abs(gain) >= SmallestGain;
        _gain.SetActive(true);
        _gain.Text = text;

        // Only a real gain stands out in bold; "+0" reads in the normal weight.
        _gain.Label.Style = _gain.Label.Style with { IsHeavy = isGain };
        _gain.Recolor(isGain ? Palette.Gain : Palette.Cream.Base, isGain ? Palette.Paper : Palette.Muted);
    }
}
