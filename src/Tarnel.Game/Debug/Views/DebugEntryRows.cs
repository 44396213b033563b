using Tarnel.Game.Debug.Entries;

namespace Tarnel.Game.Debug.Views;

/// <summary>Builds the control for each kind of entry. A control follows its entry until it is destroyed.</summary>
internal static class DebugEntryRows
{
    private const float ControlWidth = 540;

    /// <summary>A value takes a row of its own; buttons that follow each other stand in pairs.</summary>
    public static IEnumerable<Node> Of(IEnumerable<DebugEntry> entries)
    {
        Row? halfFull = null;
        foreach (var entry in entries)
        {
            if (entry is not DebugButton button)
            {
                halfFull = null;
                var label = new Label(TextStyles.Inked(28), entry.Label).LeftAligned().Grow();
                yield return Ui.Strip(label, ControlOf(entry)).Named(entry.Name);
            }
            else if (halfFull is null)
            {
                yield return halfFull = Ui.Row(Button(button)).Even();
            }
            else
            {
                halfFull.Holding(Button(button)).Even();
                halfFull = null;
            }
        }
    }

    private static SkinButton Button(DebugButton entry)
    {
        // Long labels wrap, in lines of about one width, so they keep clear of the gleam and the rim.
        var button = new SkinButton(Skin.Open) { Name = entry.Name, Text = entry.Label, FontSize = 28, BalancesCaption = true }
            .Inset(new Edges(36, 8, 36, 18));
        button.Label.WithoutTags().Wrapping();
        button.Clicks.Subscribe(_ => entry.Press());
        return button;
    }

    private static Node ControlOf(DebugEntry entry) => entry switch
    {
        DebugReading reading => Reading(reading),
        DebugValue<bool> flag => Switch(flag),
        ISteppedEntry stepped => Ui.Row(Stepper(stepped, -1), Field(stepped).Grow(), Stepper(stepped, 1)).Spaced(8).Wide(ControlWidth),
        ITypedEntry typed => Field(typed).Wide(ControlWidth),
        _ => throw new ArgumentException($"The panel has no control for {entry.GetType().Name}.", nameof(entry)),
    };

    private static Label Reading(DebugReading entry)
    {
        var label = new Label(TextStyles.Caption).WithoutTags().RightAligned().Wide(ControlWidth).Named("Value");
        entry.Values.Subscribe(text => label.Text = text).AddTo(label.Lifetime);
        return label;
    }

    private static OnOffSwitch Switch(DebugValue<bool> entry)
    {
        var control = new OnOffSwitch().Named("Value");
        entry.Values.Subscribe(control.SetIsOnWithoutNotify).AddTo(control.Lifetime);
        control.Changes.Subscribe(entry.Edit);
        return control;
    }

    private static SkinButton Stepper(ISteppedEntry entry, int direction)
    {
        var (icon, name) = direction < 0 ? ("icons/arrow-left", "Previous") : ("icons/arrow-right", "Next");
        var button = Ui.IconButton(out _, Skin.Chosen, icon, 76, name);
        button.Clicks.Subscribe(_ => entry.Step(direction));
        return button;
    }

    // A click empties the field and leaves the value behind it in grey:
    // the game can't disturb the typing, and typing nothing changes nothing.
    private static TextField Field(ITypedEntry entry)
    {
        var field = new TextField(TextStyles.Inked(30)).Padded(20, 12).Backed(new Flat(Palette.Paper, 16, Palette.Ink, 4)).Named("Value");
        field.Placeholder.WithoutTags();
        field.Clicks.Subscribe(_ => field.Text = "");
        field.EditsEnded.Subscribe(text =>
        {
            if (text.Length > 0)
            {
                entry.Enter(text);
            }

            field.Text = entry.Text;
        });
        entry.Texts.Subscribe(text =>
        {
            field.Placeholder.Text = text;
            field.Text = field.IsFocused ? field.Text : text;
        }).AddTo(field.Lifetime);
        return field;
    }
}
