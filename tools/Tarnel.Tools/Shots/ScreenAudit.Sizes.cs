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
}
