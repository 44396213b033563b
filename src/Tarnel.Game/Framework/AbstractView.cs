namespace Tarnel.Game.Framework;

/// <summary>
/// Shows models and forwards taps. Its factory sets its properties and then initialises it. A pooled view is initialised again for
/// every factory, so <see cref="Setup"/> must not rely on the template's state.
/// </summary>
public abstract class AbstractView : TarnelBehaviour, IDisposable
{
    private Disposer? _disposer;

    /// <summary>Holds the subscriptions of the present initialisation.</summary>
    public Disposer Disposer => _disposer ?? throw new InvalidOperationException($"{GetType().Name} is not initialised.");

    public bool IsInitialized => _disposer is { IsDisposed: false };

    /// <summary>Labels and wires the view. It lives until <paramref name="parent"/> is disposed.</summary>
    public AbstractView Initialize(Disposer parent)
    {
        _disposer?.Dispose();
        _disposer = new Disposer();
        parent.Add(this);
        LocalizationService.AppLanguage.Subscribe(_ => Localize()).AddTo(_disposer);
        Setup();
        return this;
    }

    /// <summary>Puts the view at the origin of a container, at scale one.</summary>
    public void SetParent(Node parent) => Node.SetParent(parent, ParentMode.Reset);

    public void Dispose()
    {
        if (_disposer is not null)
        {
            OnSwitchFactory();
            _disposer.Dispose();
        }

        GC.SuppressFinalize(this);
    }

    /// <summary>Subscribes to the models and the controls.</summary>
    protected virtual void Setup()
    {
    }

    /// <summary>Sets the texts that depend on the models. Runs before <see cref="Setup"/> and on every change of language.</summary>
    protected virtual void Localize()
    {
    }

    /// <summary>Runs each time the view is disposed, which may be twice in a row.</summary>
    protected virtual void OnSwitchFactory()
    {
    }
}
