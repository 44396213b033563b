namespace Tarnel.Engine.SceneGraph;

/// <summary>Logic attached to a node. Implement <see cref="IUpdatable"/> for work in every frame.</summary>
public abstract class Behaviour
{
    private Node? _node;
    private bool _hasStarted;

    public Node Node => _node ?? throw new InvalidOperationException($"{GetType().Name} is on no node yet.");

    public bool IsDestroyed => _node is { IsDestroyed: true };

    public void SetActive(bool isActive) => Node.SetActive(isActive);

    /// <inheritdoc cref="Node.GetComponent{T}"/>
    public T GetComponent<T>()
        where T : class => Node.GetComponent<T>();

    internal void AttachTo(Node node)
    {
        _node = node;
        OnCreate();
    }

    internal void NotifyActive(bool isActive)
    {
        Guard.Run(this, isActive ? static self => self.OnEnable() : static self => self.OnDisable());
        if (isActive && !_hasStarted)
        {
            _hasStarted = true;
            Stage.Current.Scenes.BeforeNextUpdate(Node, Start);
        }
    }

    internal void NotifyDestroyed() => Guard.Run(OnDestroy);

    /// <summary>Runs when the behaviour is attached to its node.</summary>
    protected virtual void OnCreate()
    {
    }

    /// <summary>Runs once, before the first update after the node first became active in a scene.</summary>
    protected virtual void Start()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }
}
