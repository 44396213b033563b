using Tarnel.Engine.SceneGraph;

namespace Tarnel.Engine.Layout;

/// <summary>Children from left to right. If they are too wide together, the widest of those that can give way are narrowed.</summary>
public class Row(params IEnumerable<Node> children) : Flow(children)
{
    /// <summary>The share of the row that growing children may insist on when the others crowd them.</summary>
    private const float ClaimOfGrowers = 0.4f;

    /// <summary>
    /// The growing children take the spare room by their weights alone, whatever their words ask for, such as the counters of a bar,
    /// which then stand alike in every language and at every amount, their words fitting into that room by shrinking; by default a
    /// long caption takes the room that its short neighbours leave free, and short of room none gets more than an even share.
    /// </summary>
    public bool SharesByWeight { get; set => SetLayout(ref field, value); }

    protected override Vector2 MeasureContent(float availableWidth)
    {
        var items = Items();
        Span<float> widths = stackalloc float[items.Count];
        ShareOut(items, availableWidth, widths);

        var total = new Vector2(GapsBetween(items.Count), 0);
        var (widthPerWeight, weights) = (0f, 0f);
        for (var i = 0; i < items.Count; i++)
        {
            var size = OuterSize(items[i], widths[i]);
            total.Y = Math.Max(total.Y, size.Y);
            if (items[i].Weight > 0)
            {
                widthPerWeight = Math.Max(widthPerWeight, size.X / items[i].Weight);
                weights += items[i].Weight;
            }
            else
            {
                total.X += widths[i];
            }
        }

        return total with { X = total.X + widthPerWeight * weights };
    }

    private protected override void Arrange(Rect area)
    {
        var items = Items();
        Span<float> widths = stackalloc float[items.Count];
        var left = area.Min.X + ShareOut(items, area.Width, widths) * Justify.Lead();
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            var stretches = item.Height is null && (item.FillsHeight || Align == Alignment.Stretch);
            var height = stretches ? area.Height : OuterSize(item, widths[i]).Y;
            PlaceAt(item, left, area.Max.Y - (area.Height - height) * Align.Lead(), widths[i], height);
            left += widths[i] + Gap;
        }
    }

    private static bool CanGiveWay(Node item) => item.Weight == 0 && item.Width is null;

    /// <summary>Narrows the widest flexible children to a common width until the excess is gone. Returns the room won.</summary>
    private static float Narrow(List<Node> items, Span<float> widths, float excess)
    {
        var (low, high) = (0f, (float)Viewport.Height);
        while (high - low > 0.25f)
        {
            var limit = (low + high) / 2;
            (low, high) = RoomWon(items, widths, limit) >= excess ? (limit, high) : (low, limit);
        }

        var won = RoomWon(items, widths, low);
        for (var i = 0; i < items.Count; i++)
        {
            widths[i] = Narrowed(items[i], widths[i], low);
        }

        return won;
    }

    private static float RoomWon(List<Node> items, Span<float> widths, float limit)
    {
        var won = 0f;
        for (var i = 0; i < items.Count; i++)
        {
            won += widths[i] - Narrowed(items[i], widths[i], limit);
        }

        return won;
    }

    private static float Narrowed(Node item, float width, float limit) =>
        CanGiveWay(item) ? Math.Min(width, Math.Max(limit, item.MinSize.X)) : width;

    /// <summary>Decides each child's width and returns the room that stays empty.</summary>
    private float ShareOut(List<Node> items, float width, Span<float> widths)
    {
        var (spare, weights, wish) = (width - GapsBetween(items.Count), 0f, 0f);
        for (var i = 0; i < items.Count; i++)
        {
            widths[i] = OuterSize(items[i], width).X;
            weights += items[i].Weight;
            wish += items[i].Weight > 0 ? widths[i] : 0;
            spare -= items[i].Weight > 0 ? 0 : widths[i];
        }

        var excess = Math.Min(wish, width * ClaimOfGrowers) - spare;
        if (excess > 0.01f)
        {
            spare += Narrow(items, widths, excess);
        }

        if (SharesByWeight && weights > 0)
        {
            for (var i = 0; i < items.Count; i++)
            {
                widths[i] = items[i].Weight > 0 ? Math.Max(0, spare) * items[i].Weight / weights : widths[i];
            }

            return 0;
        }

        // With room to spare, none gets less than it wishes; short of room, none gets more.
        var isAmple = wish <= spare;
        var perWeight = spare > 0 ? PerWeight(items, widths, spare, isAmple) : 0;
        for (var i = 0; i < items.Count; i++)
        {
            var share = perWeight * items[i].Weight;
            widths[i] = items[i].Weight > 0 ? isAmple ? Math.Max(widths[i], share) : Math.Min(widths[i], share) : widths[i];
        }

        return weights > 0 ? 0 : spare;
    }

    /// <summary>
    /// The room per weight when the growing children share out the spare room by weight, but with room to spare none is given less
    /// than it wishes, and short of room none more, as far as the others can keep their share: a long caption takes the room that
    /// its short neighbours leave free.
    /// </summary>
    private static float PerWeight(List<Node> items, Span<float> wishes, float spare, bool isAmple)
    {
        var (room, weights, perWeight) = (spare, 0f, 0f);
        Span<bool> kept = stackalloc bool[items.Count];
        for (var i = 0; i < items.Count; i++)
        {
            weights += items[i].Weight;
        }

        for (var changed = true; changed && weights > 0.0001f;)
        {
            (perWeight, changed) = (room / weights, false);
            for (var i = 0; i < items.Count; i++)
            {
                var share = perWeight * items[i].Weight;
                if (items[i].Weight > 0 && !kept[i] && (isAmple ? wishes[i] > share : wishes[i] < share))
                {
                    (kept[i], changed) = (true, true);
                    (room, weights) = (room - wishes[i], weights - items[i].Weight);
                }
            }
        }

        return perWeight;
    }
}
