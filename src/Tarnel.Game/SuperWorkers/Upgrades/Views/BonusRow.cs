namespace Tarnel.Game.SuperWorkers.Upgrades.Views;

/// <summary>One of a worker's bonuses: when it applies, how big it is, and what the next level adds.</summary>
public sealed class BonusRow : Row
{
    private readonly Label _condition;
    private readonly Label _value;
    private readonly Pill _nextLevel;

    public BonusRow()
    {
        Icon = Add(new Image().Sized(84));
        Add(Ui.Body(out _condition).LeftAligned().Grow());
        Add(Ui.Column(Ui.Heading(out _value).RightAligned(), Ui.Pill(out _nextLevel, Palette.Plum.Base, 26))
            .Spaced(2)
            .Aligned(Alignment.End)
            .AtMost(340));
        this.Spaced(16).Padded(20, 12).AtLeast(0, 124).Backed(Plate.Row);
    }

    public Image Icon { get; }

    /// <param name="condition">When the bonus applies.</param>
    /// <param name="value">Its size.</param>
    /// <param name="nextLevel">What the next level adds; none for a worker at his last level, who has no next level to promise.</param>
    public void Show(string condition, string value, string? nextLevel)
    {
        (_condition.Text, _value.Text) = (condition, value);
        _nextLevel.SetActive(nextLevel is not null);
        _nextLevel.Text = nextLevel ?? "";
    }
}
