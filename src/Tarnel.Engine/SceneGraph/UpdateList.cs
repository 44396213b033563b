namespace Tarnel.Engine.SceneGraph;

/// <summary>The active things with work in every frame, in the order they became active. It may change while it runs.</summary>
internal sealed class UpdateList
{
    private readonly List<IUpdatable> _order = [];
    private readonly Dictionary<IUpdatable, bool> _isActive = new(ReferenceEqualityComparer.Instance);
    private bool _hasInactive;
    private Predicate<IUpdatable>? _hasLeft;

    public void Track(IUpdatable updatable, bool isActive)
    {
        if (!_isActive.ContainsKey(updatable))
        {
            _order.Add(updatable);
        }

        _isActive[updatable] = isActive;
        _hasInactive |= !isActive;
    }

    public void Update(float deltaSeconds)
    {
        if (_hasInactive)
        {
            // Made once, as something leaves in most frames.
            _order.RemoveAll(_hasLeft ??= updatable => !_isActive[updatable] && _isActive.Remove(updatable));
            _hasInactive = false;
        }

        for (int i = 0, count = _order.Count; i < count; i++)
        {
            if (!_hasInactive || _isActive[_order[i]])
            {
                Guard.Run((Updatable: _order[i], Seconds: deltaSeconds), static call => call.Updatable.Update(call.Seconds));
            }
        }
    }
}
