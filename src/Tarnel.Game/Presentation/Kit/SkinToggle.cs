namespace Tarnel.Game.Presentation.Kit;

/// <summary>A key that turns brass while it is on: a tab, or one choice of several.</summary>
public sealed class SkinToggle : Toggle
{
    private readonly ButtonFace _face;

    public SkinToggle(params IEnumerable<Node> content)
    {
        Label = new Label(TextStyles.Value);
        _face = Add(new ButtonFace(new Row([.. content, Label]).Spaced(8)).Padded(new Edges(12, 8, 12, 18)));
        _face.Squeeze(this);
        MinSize = new Vector2(88, 96);
        OnStateChanged();
    }

    public Label Label { get; }

    public float FontSize
    {
        get;
        set
        {
            field = value;
            OnStateChanged();
        }
    } = 36;

    protected override void OnStateChanged()
    {
        // A tab names its page as a title does, in two lines of about one width if it takes two.
        Label.Style = (IsOn || !Interactable ? TextStyles.Outlined(FontSize) : TextStyles.Inked(FontSize)) with { BalancesLines = true };
        _face.Show(IsOn ? Skin.Chosen : Skin.Plain, this);
    }
}
