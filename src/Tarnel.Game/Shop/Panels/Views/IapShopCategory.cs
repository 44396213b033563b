namespace Tarnel.Game.Shop.Panels.Views;

/// <summary>A heading of the shop's list with the sections under it. The heading goes when none of them has anything to show.</summary>
public sealed class IapShopCategory : Column
{
    // Records in a list rather than a dictionary keyed by the section, whose code the JIT would first have to make as the shop opens.
    private readonly List<Section> _sections = [];
    private readonly Node _heading;

    public IapShopCategory(IapShopSection header, Node heading, params IEnumerable<(IapShopSection Id, Node Parent)> sections)
    {
        (Header, Name) = (header, header.ToString());
        _heading = Add(heading.Margined(new Edges(0, 36, 0, 0)));
        foreach (var (id, parent) in sections)
        {
            _sections.Add(new Section(id, Add(parent.Named(id.ToString()).Margined(new Edges(0, 20, 0, 0)))));
        }
    }

    public IapShopSection Header { get; }

    /// <summary>Where the tiles of one of its sections go.</summary>
    public Node? Find(IapShopSection id) => _sections.Find(section => section.Id == id)?.Parent;

    public void Refresh(Func<IapShopSection, bool> isAllowed)
    {
        var showsAny = false;
        foreach (var (id, parent) in _sections)
        {
            parent.SetActive(isAllowed(Header) && isAllowed(id) && parent.Children.Any(tile => tile.IsActive));
            showsAny |= parent.IsActive;
        }

        _heading.SetActive(showsAny);
    }

    /// <summary>
    /// What to scroll to for the first section that shows from <paramref name="from"/> on: the heading, if nothing lies between.
    /// </summary>
    public Node? FindAnchor(IapShopSection from)
    {
        var shown = _sections.FindAll(section => IsActive && section.Parent.IsActive);
        return shown.FindIndex(section => section.Id >= from) switch
        {
            < 0 => null,
            0 => _heading,
            var index => shown[index].Parent,
        };
    }

    private sealed record Section(IapShopSection Id, Node Parent);
}
