namespace Tarnel.Engine.SceneGraph;

/// <summary>The nodes that name a layer and are active or still fading out, in the order they are drawn.</summary>
internal sealed class LayerOrder
{
    private readonly Dictionary<Node, (long Order, long Frame)> _activations = [];
    private readonly List<Node> _sorted = [];
    private readonly Dictionary<Node, float> _leavers = [];
    private readonly HashSet<Node> _changed = [];
    private readonly Stack<Node> _pending = [];
    private long _count;
    private bool _isSorted;

    // Made once: something comes or goes in nearly every frame.
    private Comparer<Node>? _comparer;
    private Predicate<Node>? _isChanged;

    public IReadOnlyList<Node> BackToFront
    {
        get
        {
            if (!_isSorted)
            {
                _sorted.Clear();
                _sorted.AddRange(_activations.Keys);
                _sorted.Sort(Compare);
                _isSorted = true;
            }
            else if (_changed.Count > 0)
            {
                // Something comes or goes in nearly every frame, and sorting hundreds of nodes anew for it would be most of the frame.
                _sorted.RemoveAll(_isChanged ??= _changed.Contains);
                _comparer ??= Comparer<Node>.Create(Compare);
                foreach (var node in _changed)
                {
                    if (_activations.ContainsKey(node))
                    {
                        var place = _sorted.BinarySearch(node, _comparer);
                        _sorted.Insert(place < 0 ? ~place : place, node);
                    }
                }
            }

            _changed.Clear();
            return _sorted;
        }
    }

    public void Track(Node node, bool isActive)
    {
        NoteChange(node);
        _leavers.Remove(node);
        if (isActive)
        {
            _activations[node] = (_count++, Stage.Current.Time.Frame);
        }
        else if (node is { FadeOutSeconds: > 0, IsActive: false } && Stage.Current.Time.Frame > _activations[node].Frame)
        {
            _leavers[node] = 1;
        }
        else
        {
            _activations.Remove(node);
        }
    }

    /// <summary>1 for an active node, less for one that is fading out.</summary>
    public float OpacityOf(Node node) => _leavers.GetValueOrDefault(node, 1);

    public void FadeLeavers(float deltaSeconds)
    {
        foreach (var node in _leavers.Count > 0 ? _leavers.Keys.ToArray() : [])
        {
            _leavers[node] -= deltaSeconds / node.FadeOutSeconds;
            if (_leavers[node] <= 0 || node.IsActive || node.Parent is not { IsActiveInHierarchy: true })
            {
                _leavers.Remove(node);
                _activations.Remove(node);
                NoteChange(node);
            }
        }
    }

    /// <summary>
    /// Notes a node that has moved in the tree. The nodes outside it keep their order among themselves, so only the layers within it
    /// need new places. A subtree much larger than the order has it sorted anew, which then costs less than looking through it.
    /// </summary>
    public void NoteMoved(Node node)
    {
        var budget = (_sorted.Count + 16) * 4;
        _pending.Push(node);
        while (_isSorted && _pending.TryPop(out var next))
        {
            if (--budget < 0)
            {
                _isSorted = false;
                break;
            }

            if (next.Layer is not null && _activations.ContainsKey(next))
            {
                NoteChange(next);
            }

            for (var i = 0; i < next.Children.Count; i++)
            {
                _pending.Push(next.Children[i]);
            }
        }

        _pending.Clear();
    }

    private static int CompareInTree(Node a, Node b)
    {
        var (depthOfA, depthOfB) = (DepthOf(a), DepthOf(b));
        for (var depth = depthOfA; depth > depthOfB; depth--)
        {
            a = a.Parent!;
        }

        for (var depth = depthOfB; depth > depthOfA; depth--)
        {
            b = b.Parent!;
        }

        if (a == b)
        {
            return depthOfA.CompareTo(depthOfB);
        }

        while (a.Parent != b.Parent)
        {
            (a, b) = (a.Parent!, b.Parent!);
        }

        return a.SiblingIndex.CompareTo(b.SiblingIndex);
    }

    private static int DepthOf(Node node) => node.Parent is { } parent ? DepthOf(parent) + 1 : 0;

    private static (int, int, bool) RankOf(Node node) => (node.Layer!.Order, node.Scene?.Order ?? 0, node.IsScreenRoot);

    private void NoteChange(Node node)
    {
        // While nobody asks for the order, the set must not keep every node that ever was.
        _isSorted &= _changed.Count < _sorted.Count;
        if (_isSorted)
        {
            _changed.Add(node);
        }
    }

    private int Compare(Node a, Node b) => RankOf(a).CompareTo(RankOf(b)) is var byRank and not 0
        ? byRank
        : a.IsScreenRoot ? _activations[a].CompareTo(_activations[b]) : CompareInTree(a, b);
}
