namespace Tarnel.Game.Framework;

/// <summary>
/// A view that draws all it shows in one go. While it is hidden it ignores its models and catches up when it is shown, so the many
/// closed panels of a factory cost nothing.
/// </summary>
public abstract class RedrawnView : AbstractView
{
    protected abstract void Redraw();

    /// <summary>Redraws the view on every value of a stream.</summary>
    protected void RedrawOn<T>(IObservable<T> changes) => changes.Subscribe(_ => RedrawIfShown()).AddTo(Disposer);

    protected override void Localize() => RedrawIfShown();

    protected override void OnEnable() => RedrawIfShown();

    private void RedrawIfShown()
    {
        if (IsInitialized && Node.IsActiveInHierarchy)
        {
            Redraw();
        }
    }
}
