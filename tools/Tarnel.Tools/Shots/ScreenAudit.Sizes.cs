using Tarnel.Game.Presentation.Kit;

namespace Tarnel.Tools.Shots;

public static partial class ScreenAudit
{
    /// <summary>
    /// The texts of one kind in the rows of a list, such as the times under the grades of each recipe, that read at more than one
    /// size: a row of short ones then stands larger than the rows above and below it, and the list looks pieced together. The kind
    /// is the name that the rows give the text. Only texts given a size of their own count, not those that shrink to fit their
    /// room, as a long name on a card does.
    /// </summary>
    private static IEnumerable<string> Unequal(List<Label> labels) =>
        from label in labels
        where label.Name is { Length: > 0 } && label.Style.MinSize >= label.Style.Size
        let list = label.SelfAndAncestors().OfType<ScrollArea>().FirstOrDefault(area => !area.IsHorizontal)
        where list is not null
        group label by (List: list, Name: label.Name!) into kind
        let sizes = kind.Select(label => MathF.Round(label.FittedSize)).Distinct().Order().ToList()
        where sizes.Count > 1
        select $"{kind.Key.List} writes its texts {kind.Key.Name} at the sizes {string.Join(", ", sizes)}";

    /// <summary>
    /// The words of buttons that stand together and read at more than one size: the one that shrank to fit its button stands
    /// smaller than its neighbours, and the row looks pieced together. Together are the bottom bar's buttons, each word centred
    /// across its button (a countdown on a bar over a button is no word of the button, nor is a pill that stands on it), and the
    /// captions of a panel's buttons that are made at one size, side by side in a row or a card or in the same place of the cards
    /// of a list. A price is an amount, no caption.
    /// </summary>
    private static IEnumerable<string> Unmatched(List<Label> labels) => BarUnmatched(labels).Concat(PanelUnmatched(labels));

    private static IEnumerable<string> BarUnmatched(List<Label> labels) =>
        from label in labels
        where label.IsOnScreenLayer && !label.IsBlank && label.SelfAndAncestors().All(node => node is not (ProgressBar or Pill))
        let bar = label.SelfAndAncestors().FirstOrDefault(node => node.Name == "BottomBar")
        where bar is not null
        let button = label.SelfAndAncestors().OfType<Button>().FirstOrDefault()
        where button is not null && Math.Abs(label.TextScreenRect.Center.X - button.VisibleScreenRect.Center.X) < 2
        group label by bar into words
        let sizes = words.Select(label => MathF.Round(label.FittedSize)).Distinct().Order().ToList()
        where sizes.Count > 1
        select $"{words.Key} writes the words of its buttons at the sizes {string.Join(", ", sizes)}: "
            + string.Join(", ", words.Select(label => $"\"{label.PlainText}\" {label.FittedSize:0}"));

    private static IEnumerable<string> PanelUnmatched(List<Label> labels) =>
        from label in labels
        where !label.IsBlank && label.SelfAndAncestors().OfType<SkinButton>().FirstOrDefault()?.Label == label
        let frame = label.SelfAndAncestors().OfType<PanelFrame>().FirstOrDefault()
        where frame is not null
        group label by (Frame: frame, label.Style.Size) into words
        let sizes = words.Select(label => MathF.Round(label.FittedSize)).Distinct().Order().ToList()
        where sizes.Count > 1
        select $"{words.Key.Frame} writes the captions of its buttons at the sizes {string.Join(", ", sizes)}: "
            + string.Join(", ", words.Select(label => $"\"{label.PlainText}\" {label.FittedSize:0}"));
}
