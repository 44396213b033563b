namespace Tarnel.Game.Framework;

/// <summary>Something that owns subscriptions and ends them all when it is disposed.</summary>
public class AbstractDisposable : IDisposable
{
    public Disposer Disposer { get; } = new();

    public void Dispose()
    {
        OnDispose();
        Disposer.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Runs before the subscriptions end.</summary>
    protected virtual void OnDispose()
    {
    }
}
