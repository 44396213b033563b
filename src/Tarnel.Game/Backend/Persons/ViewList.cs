namespace Tarnel.Game.Backend.Persons;

/// <summary>Views that come and go together, such as the rows of a list that is fetched again and again.</summary>
public sealed class ViewList : IDisposable
{
    private readonly Disposer _contents = new();

    /// <summary>Puts a new view under a parent and initialises it. It lasts until the list is cleared.</summary>
    public T Add<T>(Node parent, T view)
        where T : AbstractView
    {
        view.SetParent(parent);
        Initialize(view);
        _contents.Add(Disposable.Create(view.Node, node =>
        {
            node.SetActive(false);
            node.Destroy();
        }));
        return view;
    }

    /// <summary>Initialises a view that is part of one in the list.</summary>
    public void Initialize(AbstractView part) => part.Initialize(_contents);

    public void Clear() => _contents.Clear();

    public void Dispose() => _contents.Dispose();
}
