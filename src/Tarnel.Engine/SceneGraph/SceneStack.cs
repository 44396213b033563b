using Tarnel.Engine.Timing;

namespace Tarnel.Engine.SceneGraph;

/// <summary>The loaded scenes, one of them active. Loading and unloading complete on a later frame, in the order asked for.</summary>
public sealed class SceneStack(FrameScheduler scheduler)
{
    private readonly List<Scene> _scenes = [];
    private readonly Subject<Scene> _loaded = new();
    private readonly Queue<(Node Node, Action Start)> _starts = new();
    private readonly Queue<Node> _doomed = new();
    private readonly Queue<Action> _changes = new();
    private Scene? _active;
    private int _loads;

    /// <summary>The home of nodes that outlive every scene.</summary>
    public Scene Persistent => field ??= new Scene(nameof(Persistent), order: 0);

    /// <summary>The scene whose camera is the main one: the one last set, else the first loaded.</summary>
    public Scene Active
    {
        get => _active ?? _scenes.FirstOrDefault() ?? Persistent;
        set => _active = value;
    }

    public IReadOnlyList<Scene> All => _scenes;

    /// <summary>Each scene once it is loaded and built.</summary>
    public IObservable<Scene> Loaded => _loaded;

    internal LayerOrder Layers { get; } = new();

    internal UpdateList Updatables { get; } = new();

    public Scene? Find(string name) => _scenes.FindLast(scene => scene.Name == name);

    /// <summary>Adds a scene on a later frame, and lets <paramref name="build"/> fill it.</summary>
    public void Load(string name, Action<Scene> build) => Later(() =>
    {
        var scene = new Scene(name, ++_loads);
        _scenes.Add(scene);
        build(scene);
        _loaded.OnNext(scene);
    });

    public void Unload(string name) => Later(() =>
    {
        if (_scenes.Find(scene => scene.Name == name) is { } scene)
        {
            _scenes.Remove(scene);
            _active = _active == scene ? null : _active;
            scene.Root.DestroyNow();
        }
    });

    /// <summary>Every node that is active in a scene, back to front, each before its children.</summary>
    public IEnumerable<Node> ActiveNodes() => NodesUnder(Layers.BackToFront.Where(root => root.IsActive).ToArray());

    /// <summary>Every node that is active on the bars and panels drawn over the world, back to front, each before its children.</summary>
    public IEnumerable<Node> ActiveScreenNodes() =>
        NodesUnder(Layers.BackToFront.Where(root => root is { IsActive: true, IsOnScreenLayer: true }).ToArray());

    private static IEnumerable<Node> NodesUnder(Node[] roots)
    {
        // One stack for the whole walk rather than an enumerator a level, which would cost each node once for every node above it.
        var pending = new Stack<Node>();
        foreach (var root in roots)
        {
            pending.Push(root);
            while (pending.TryPop(out var node))
            {
                yield return node;
                var children = node.Children;
                for (var i = children.Count - 1; i >= 0; i--)
                {
                    if (children[i] is { IsActive: true, Layer: null } child)
                    {
                        pending.Push(child);
                    }
                }
            }
        }
    }

    /// <summary>The topmost node that stops the pointer at a point of the viewport.</summary>
    public Node? HitTest(Vector2 point) => HitTest(point, screenOnly: false);

    /// <summary>
    /// The topmost node of the bars and panels drawn over the world that stops the pointer at a point of the viewport, without
    /// looking through the world under them.
    /// </summary>
    public Node? HitTestScreen(Vector2 point) => HitTest(point, screenOnly: true);

    /// <summary>
    /// What <see cref="HitTestScreen"/> finds at any point for as long as the bars and panels stay as they are now. The nodes that may
    /// stop the pointer and their transforms are gathered once, so that asking at many points costs little more than asking at one.
    /// </summary>
    public Func<Vector2, Node?> ScreenHitTester()
    {
        var entries = new List<ScreenHit>();
        var layers = Layers.BackToFront;
        for (var i = layers.Count - 1; i >= 0; i--)
        {
            // A hit under a root that an ancestor of it lets the pointer through is no hit, and the next root is asked.
            if (layers[i] is { Layer.IsScreen: true } root && root.SelfAndAncestors().All(node => node.ReceivesPointer))
            {
                Matrix3x2.Invert(root.LocalToScreen, out var fromScreen);
                var from = entries.Count;
                Gather(root, -1, fromScreen, entries);
                // Later nodes of a root's walk lie on top, the children of a node over the node itself; the roots are already taken
                // from the top down. Only those that stop the pointer are asked.
                entries.Reverse(from, entries.Count - from);
                for (var at = from; at < entries.Count; at++)
                {
                    var parent = entries[at].Parent;
                    entries[at] = entries[at] with { Parent = parent < 0 ? -1 : entries.Count - 1 - (parent - from) };
                }
            }
        }

        var points = new Vector2[entries.Count];
        var open = new bool[entries.Count];
        var asked = new int[entries.Count];
        var ask = 0;
        return point =>
        {
            ask++;
            for (var i = 0; i < entries.Count; i++)
            {
                if (entries[i].Node is { BlocksPointer: true } node && IsOpen(i) && node.IsHit(points[i]))
                {
                    return node;
                }
            }

            return null;

            // The node's point as the walk from its root down finds it, and whether the clips above it and its own leave it any.
            bool IsOpen(int i)
            {
                if (asked[i] != ask)
                {
                    asked[i] = ask;
                    var (node, parent, fromParent) = entries[i];
                    open[i] = parent < 0 || IsOpen(parent);
                    if (open[i])
                    {
                        var at = points[i] = Vector2.Transform(parent < 0 ? point : points[parent], fromParent);
                        open[i] = !node.ClipsChildren || node.PlacedRect.Contains(at);
                    }
                }

                return open[i];
            }
        };
    }

    private static void Gather(Node node, int parent, Matrix3x2 fromParent, List<ScreenHit> into)
    {
        if (!node.IsActive || !node.ReceivesPointer)
        {
            return;
        }

        var index = into.Count;
        into.Add(new ScreenHit(node, parent, fromParent));
        node.EnsureArranged();
        foreach (var each in node.Children)
        {
            if (each is { IsActive: true, Layer: null } child && Matrix3x2.Invert(child.LocalToParent, out var toChild))
            {
                Gather(child, index, toChild, into);
            }
        }
    }

    private Node? HitTest(Vector2 point, bool screenOnly)
    {
        var roots = Layers.BackToFront;
        for (var i = roots.Count - 1; i >= 0; i--)
        {
            if ((!screenOnly || roots[i].Layer is { IsScreen: true })
                && HitTest(roots[i], roots[i].ScreenToLocal(point)) is { } hit && hit.SelfAndAncestors().All(node => node.ReceivesPointer))
            {
                return hit;
            }
        }

        return null;
    }

    internal void BeforeNextUpdate(Node node, Action start) => _starts.Enqueue((node, start));

    internal void DestroyAtEndOfFrame(Node node) => _doomed.Enqueue(node);

    internal void Update(float deltaSeconds)
    {
        while (_starts.TryDequeue(out var pending))
        {
            Guard.Run(pending.Node.IsDestroyed ? null : pending.Start);
        }

        Layers.FadeLeavers(deltaSeconds);
        Updatables.Update(deltaSeconds);
    }

    internal void EndFrame()
    {
        while (_doomed.TryDequeue(out var node))
        {
            node.DestroyNow();
        }
    }

    private static Node? HitTest(Node node, Vector2 point)
    {
        if (!node.IsActive || !node.ReceivesPointer || (node.ClipsChildren && !node.PlacedRect.Contains(point)))
        {
            return null;
        }

        node.EnsureArranged();
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (node.Children[i] is { IsActive: true, Layer: null } child
                && Matrix3x2.Invert(child.LocalToParent, out var toChild)
                && HitTest(child, Vector2.Transform(point, toChild)) is { } hit)
            {
                return hit;
            }
        }

        return node.BlocksPointer && node.IsHit(point) ? node : null;
    }

    private readonly record struct ScreenHit(Node Node, int Parent, Matrix3x2 FromParent);

    // The queue keeps the order of requests even if their timers fall due in another.
    private void Later(Action change)
    {
        _changes.Enqueue(change);
        scheduler.After(TimeSpan.Zero, () => _changes.Dequeue()());
    }
}
