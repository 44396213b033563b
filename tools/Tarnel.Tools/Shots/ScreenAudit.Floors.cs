using Tarnel.Game.Production.Storages.Views;
using Tarnel.Game.Production.Workstations.Views;

namespace Tarnel.Tools.Shots;

public static partial class ScreenAudit
{
    /// <summary>How far a pile's plate keeps from the floor's buttons and from the other piles' plates, so that each reads alone.</summary>
    private const float PileGap = 6;

    /// <summary>
    /// A floor's amounts keep clear of its buttons and of one another: no figure runs under a button of its floor, as the reimport
    /// and sell buttons beside the piles, nor onto another amount's plate. The amounts of neighbouring piles take turns over and
    /// under their goods, so no two of them stand in one line; and the plates of the piles stand apart, from one another and from
    /// the floor's buttons, by <see cref="PileGap"/> at the least.
    /// </summary>
    private static IEnumerable<string> Floored(List<Node> nodes)
    {
        var shown = nodes.ToHashSet();
        var floors = nodes.Where(node => node.FindComponent<WorkStationView>() is not null).ToHashSet();
        Node? FloorOf(Node node) => node.SelfAndAncestors().FirstOrDefault(floors.Contains);
        var amounts = (from label in nodes.OfType<Label>()
                       where label.PlainText.Any(char.IsAsciiDigit) && label.InheritedAlpha > 0
                       let floor = FloorOf(label)
                       let ink = InkOf(label)
                       where floor is not null && ink is { Width: > 0, Height: > 0 }
                       select (Label: label, Floor: floor, Ink: ink, Plate: PlateOf(label, ink.Center, shown)?.VisibleScreenRect ?? ink))
            .ToList();
        var buttons = nodes.OfType<SkinButton>().Where(button => button.InheritedAlpha > 0)
            .Select(button => (Button: button, Floor: FloorOf(button))).Where(button => button.Floor is not null).ToList();

        // The time left of an ability stands across the foot of its own button, as words of one piece with it.
        var underButtons = from amount in amounts
                           from button in buttons
                           where button.Floor == amount.Floor && !amount.Label.SelfAndAncestors().Contains(button.Button)
                               && PieceOf(amount.Label) != PieceOf(button.Button)
                           let hidden = amount.Ink.Intersect(button.Button.VisibleScreenRect)
                           where hidden is { Width: > Tolerance, Height: > Tolerance }
                           select $"{Describe(amount.Label)} runs {hidden.Width:0} under {button.Button}";
        var onPlates = from amount in amounts
                       from other in amounts
                       where other.Floor == amount.Floor && other.Label != amount.Label
                       let hidden = amount.Ink.Intersect(other.Plate)
                       where hidden is { Width: > Tolerance, Height: > Tolerance }
                       select $"{Describe(amount.Label)} runs onto the plate of {Describe(other.Label)}";
        var piled = from amount in amounts
                    let pile = amount.Label.SelfAndAncestors().Select(part => part.FindComponent<ResourcePileView>())
                        .FirstOrDefault(view => view is not null)
                    where pile is not null
                    select (amount.Label, amount.Floor, amount.Ink, amount.Plate, pile.Model.Index);
        var rows = from amount in piled
                   from next in piled
                   where next.Floor == amount.Floor && next.Index == amount.Index + 1
                       && MathF.Abs(amount.Ink.Center.Y - next.Ink.Center.Y) <= Tolerance
                   select $"{Describe(amount.Label)} and {Describe(next.Label)} stand in one line";
        var besideButtons = from amount in piled
                            from button in buttons
                            where button.Floor == amount.Floor
                                && !button.Button.SelfAndAncestors().Any(part => part.FindComponent<ResourcePileView>() is not null)
                            let gap = GapBetween(amount.Plate, button.Button.VisibleScreenRect)
                            where gap < PileGap - Tolerance
                            select $"the plate of {Describe(amount.Label)} stands {gap:0} px from {button.Button}";
        var besidePlates = from amount in piled
                           from next in piled
                           where next.Floor == amount.Floor && next.Index > amount.Index
                           let gap = GapBetween(amount.Plate, next.Plate)
                           where gap < PileGap - Tolerance
                           select $"the plate of {Describe(amount.Label)} stands {gap:0} px from the plate of {Describe(next.Label)}";
        return underButtons.Concat(onPlates).Concat(rows).Concat(besideButtons).Concat(besidePlates);
    }

    /// <summary>The view that a node is part of, from the nearest of its ancestors that carries one.</summary>
    private static AbstractView? PieceOf(Node node) =>
        node.SelfAndAncestors().Select(part => part.FindComponent<AbstractView>()).FirstOrDefault(view => view is not null);

    /// <summary>The clear room between two rectangles, across or along; less than nothing where they overlap.</summary>
    private static float GapBetween(Rect one, Rect other) => Math.Max(
        Math.Max(one.Min.X - other.Max.X, other.Min.X - one.Max.X), Math.Max(one.Min.Y - other.Max.Y, other.Min.Y - one.Max.Y));
}
