namespace Tarnel.Game.Presentation.Panels;

/// <summary>Whether a panel, pop-up or banner shows.</summary>
public class VisibleModel : AbstractModel
{
    private readonly ReactiveProperty<bool> _visible;

    public VisibleModel(bool stackable)
    {
        Stackable = stackable;
        _visible = new ReactiveProperty<bool>(false).AddTo(Disposer);
    }

    public IReadOnlyReactiveProperty<bool> Visible => _visible;

    /// <summary>Whether other panels stay open beneath this one.</summary>
    public bool Stackable { get; }

    public void SetVisible(bool visible) => _visible.Value = visible;
}
