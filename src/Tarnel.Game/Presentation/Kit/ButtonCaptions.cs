namespace Tarnel.Game.Presentation.Kit;

/// <summary>
/// Reads the captions of a panel's buttons that are made at one size at one size, the largest that all of them fit at: two buttons
/// side by side in a row or a card, or in the same place of the cards of a list, do not then read one large and one small because
/// one caption is longer or its button narrower. Prices are amounts and keep their own fit; a panel on a layer of its own matches
/// its own buttons.
/// </summary>
internal sealed class ButtonCaptions
{
    private readonly List<(float Size, SizeMatch Match)> _matches = [];
    private readonly Stack<Node> _pending = new();

    /// <summary>Gives each shown button's caption the set of its size; buttons come and go with a panel's rows.</summary>
    public void Match(Node body)
    {
        _pending.Push(body);
        while (_pending.TryPop(out var node))
        {
            if (node is SkinButton { Label: { IsActive: true } caption })
            {
                var match = MatchOf(caption.Style.Size);
                if (caption.Matched != match)
                {
                    caption.Matched = match;
                }
            }

            for (var i = node.Children.Count - 1; i >= 0; i--)
            {
                if (node.Children[i] is { IsActive: true, Layer: null } child)
                {
                    _pending.Push(child);
                }
            }
        }
    }

    private SizeMatch MatchOf(float size)
    {
        foreach (var (each, match) in _matches)
        {
            if (each == size)
            {
                return match;
            }
        }

        _matches.Add((size, new SizeMatch()));
        return _matches[^1].Match;
    }
}
