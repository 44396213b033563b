namespace Tarnel.Engine.SceneGraph;

/// <summary>
/// One object of a scene: a place in the tree, a rectangle, and any number of behaviours. Later siblings are drawn on top.
/// </summary>
public partial class Node
{
    private static readonly List<Behaviour> Empty = [];

    private readonly List<Node> _children = [];
    private List<Behaviour>? _behaviours;
    private Scene? _rootOf;
    private Layer? _layer;

    public Node(params IEnumerable<Node> children)
    {
        foreach (var child in children)
        {
            Add(child);
        }
    }

    /// <summary>How tests and tools address the node. Most nodes have none.</summary>
    public string? Name { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    /// <summary>The scene that the node is in, or null while it hangs under none.</summary>
    public Scene? Scene => _rootOf ?? Parent?.Scene;

    /// <summary>The node's own switch.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Whether the node is in a scene, and it and all its ancestors are active.</summary>
    public bool IsActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Holds subscriptions that end when the node is destroyed.</summary>
    public Disposer Lifetime => field ??= new Disposer();

    public Layer? Layer
    {
        get => _layer;
        set
        {
            if (_layer == value)
            {
                return;
            }

            _layer = value;
            InvalidateLayout();
            Parent?.InvalidateLayout();
            if (IsActiveInHierarchy)
            {
                Stage.Current.Scenes.Layers.Track(this, value is not null);
            }
        }
    }

    /// <summary>The names from the scene down to this node, such as <c>IdlePanel/Collect</c>.</summary>
    public string Path => string.Join('/', SelfAndAncestors().Reverse().Select(node => node.Name).OfType<string>());

    public int SiblingIndex => Parent?._children.IndexOf(this) ?? 0;

    public void SetActive(bool isActive)
    {
        if (IsActive != isActive)
        {
            IsActive = isActive;
            InvalidatePlaceInParent();
            RefreshActive();
        }
    }

    public T Add<T>(T child)
        where T : Node
    {
        child.SetParent(this);
        return child;
    }

    public void SetParent(Node? parent, ParentMode mode = ParentMode.KeepLocal)
    {
        var world = mode == ParentMode.KeepWorld ? LocalToWorld : default;
        if (parent != Parent)
        {
            InvalidatePlaceInParent();
            Parent?._children.Remove(this);
            Parent = parent;
            parent?._children.Add(this);
            InvalidatePlaceInParent();
            NotifyMovedInTree();
        }

        if (mode == ParentMode.Reset)
        {
            (Position, Scale) = (Vector2.Zero, Vector2.One);
        }
        else if (mode == ParentMode.KeepWorld && !IsScreenRoot)
        {
            MoveToWorld(world);
        }

        RefreshActive();
    }

    public void SetSiblingIndex(int index)
    {
        if (Parent is { } parent)
        {
            parent._children.Remove(this);
            parent._children.Insert(Math.Clamp(index, 0, parent._children.Count), this);
            InvalidatePlaceInParent();
            NotifyMovedInTree();
        }
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public T Attach<T>(T behaviour)
        where T : Behaviour
    {
        (_behaviours ??= []).Add(behaviour);
        behaviour.AttachTo(this);
        if (IsActiveInHierarchy)
        {
            NotifyActive(behaviour, isActive: true);
        }

        return behaviour;
    }

    /// <summary>This node and its behaviours, as far as they are a <typeparamref name="T"/>.</summary>
    public IEnumerable<T> GetComponents<T>()
        where T : class => ComponentsOf<T>(this, _behaviours);

    /// <summary>The first behaviour of that type on the node, or the node itself if it is one. Throws if there is none.</summary>
    public T GetComponent<T>()
        where T : class => FindComponent<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T? FindComponent<T>()
        where T : class
    {
        if (this is T self)
        {
            return self;
        }

        if (_behaviours is null)
        {
            return null;
        }

        foreach (var behaviour in _behaviours)
        {
            if (behaviour is T found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>All of that type on this node and below it, active or not.</summary>
    public IEnumerable<T> GetComponentsInChildren<T>()
        where T : class
    {
        foreach (var node in SelfAndDescendants())
        {
            if (node is T self)
            {
                yield return self;
            }

            foreach (var behaviour in node._behaviours ?? Empty)
            {
                if (behaviour is T each)
                {
                    yield return each;
                }
            }
        }
    }

    public IEnumerable<Node> SelfAndAncestors()
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            yield return node;
        }
    }

    /// <summary>This node and every node below it, each before its children, walked as the list of children stands.</summary>
    public IEnumerable<Node> SelfAndDescendants()
    {
        yield return this;
        var above = new Stack<List<Node>.Enumerator>();
        var children = _children.GetEnumerator();
        while (true)
        {
            if (children.MoveNext())
            {
                var child = children.Current;
                yield return child;
                above.Push(children);
                children = child._children.GetEnumerator();
            }
            else if (!above.TryPop(out children))
            {
                yield break;
            }
        }
    }

    /// <summary>Removes the node and its children for good, at the end of this frame.</summary>
    public void Destroy() => Stage.Current.Scenes.DestroyAtEndOfFrame(this);

    /// <summary>Takes all children out at once and destroys them at the end of this frame.</summary>
    public void DestroyChildren()
    {
        foreach (var child in _children.ToArray())
        {
            child.SetParent(null);
            child.Destroy();
        }
    }

    public override string ToString() => Path is { Length: > 0 } path ? path : GetType().Name;

    internal void BecomeRootOf(Scene scene)
    {
        _rootOf = scene;
        RefreshActive();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        _rootOf = null;
        SetParent(null);
        foreach (var node in SelfAndDescendants().ToArray())
        {
            node.IsDestroyed = true;
            node._behaviours?.ForEach(behaviour => behaviour.NotifyDestroyed());
            node.Lifetime.Dispose();
        }
    }

    /// <summary>Runs when <see cref="IsActiveInHierarchy"/> has changed.</summary>
    protected virtual void OnActiveChanged()
    {
    }

    private void NotifyMovedInTree()
    {
        if (IsActiveInHierarchy)
        {
            Stage.Current.Scenes.Layers.NoteMoved(this);
        }
    }

    private void RefreshActive()
    {
        var isActive = IsActive && (Parent?.IsActiveInHierarchy ?? _rootOf is not null);
        if (isActive == IsActiveInHierarchy)
        {
            return;
        }

        IsActiveInHierarchy = isActive;
        var scenes = Stage.Current.Scenes;
        if (_layer is not null)
        {
            scenes.Layers.Track(this, isActive);
        }

        if (this is IUpdatable updatable)
        {
            scenes.Updatables.Track(updatable, isActive);
        }

        // Hooks may add nodes and behaviours or switch this node again, so nothing is held across them.
        for (var i = 0; i < _children.Count; i++)
        {
            var child = _children[i];
            child.RefreshActive();

            // If a hook has moved a child, going on from here would skip one. Those that are done return at once.
            i = _children.ElementAtOrDefault(i) == child ? i : -1;
        }

        OnActiveChanged();
        for (int i = 0, count = _behaviours?.Count ?? 0; i < count && IsActiveInHierarchy == isActive; i++)
        {
            NotifyActive(_behaviours![i], isActive);
        }
    }

    private static IEnumerable<T> ComponentsOf<T>(Node node, List<Behaviour>? behaviours)
        where T : class
    {
        if (node is T self)
        {
            yield return self;
        }

        foreach (var behaviour in behaviours ?? Empty)
        {
            if (behaviour is T each)
            {
                yield return each;
            }
        }
    }

    private static void NotifyActive(Behaviour behaviour, bool isActive)
    {
        if (behaviour is IUpdatable updatable)
        {
            Stage.Current.Scenes.Updatables.Track(updatable, isActive);
        }

        behaviour.NotifyActive(isActive);
    }
}
