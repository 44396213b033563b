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

    /// <summary>Every node that is active in a scene, back to front.</summary>
    public IEnumerable<Node> ActiveNodes() => Layers.BackToFront.Where(root => root.IsActive).ToArray().SelectMany(NodesOfLayer);

    /// <summary>The topmost node that stops the pointer at a point of the viewport.</summary>
    public Node? HitTest(Vector2 point) => HitTest(point, screenOnly: false);

    /// <summary>
    /// The topmost node of the bars and panels drawn over the world that stops the pointer at a point of the viewport, without
    /// looking through the world under them.
    /// </summary>
    public Node? HitTestScreen(Vector2 point) => HitTest(point, screenOnly: true);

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

    private static IEnumerable<Node> NodesOfLayer(Node node) =>
        node.Children.Where(child => child is { IsActive: true, Layer: null }).SelectMany(NodesOfLayer).Prepend(node);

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

    // The queue keeps the order of requests even if their timers fall due in another.
    private void Later(Action change)
    {
        _changes.Enqueue(change);
        scheduler.After(TimeSpan.Zero, () => _changes.Dequeue()());
    }
}
