using Tarnel.Game.Framework.Services;

namespace Tarnel.Game.Presentation.Panels;

/// <summary>Opens and closes a <see cref="VisibleModel"/>, and closes it on the back key.</summary>
public class VisibleController : AbstractController, IVisibleController
{
    private readonly Subject<Unit> _beforeOpen = new();
    private readonly Subject<Unit> _opened = new();
    private readonly Subject<CloseSource> _beforeClose = new();
    private readonly Subject<CloseSource> _closed = new();

    public VisibleController(VisibleModel model, BackButtonService backButton)
    {
        Model = model;
        backButton.OnBackButtonPressed.Subscribe(_ =>
        {
            // Whatever the press closes, a panel or only a banner or pop-up that no count holds, is all it does: it does not also open
            // the quit question or leave the scene, nor reopen the quit question that it has just closed.
            if (IsVisible)
            {
                backButton.MarkHandled();
            }

            Close(CloseSource.BackButton);
        }).AddTo(Disposer);
    }

    public VisibleModel Model { get; }

    public bool IsVisible => Model.Visible.Value;

    public IObservable<Unit> BeforeOpen => _beforeOpen;

    public IObservable<Unit> OnOpen => _opened;

    public IObservable<CloseSource> BeforeClose => _beforeClose;

    public IObservable<CloseSource> OnClose => _closed;

    public virtual void Open()
    {
        if (IsVisible)
        {
            return;
        }

        _beforeOpen.OnNext(Unit.Default);
        Model.SetVisible(true);
        _opened.OnNext(Unit.Default);
    }

    public virtual void Close(CloseSource source) => Hide(source);

    /// <returns>
    /// Whether this call hid it. Something that hears of the close beforehand may open another panel, which closes this one
    /// first; the close is then over, and must not be done a second time.
    /// </returns>
    protected bool Hide(CloseSource source)
    {
        if (!IsVisible)
        {
            return false;
        }

        _beforeClose.OnNext(source);
        if (!IsVisible)
        {
            return false;
        }

        Model.SetVisible(false);
        _closed.OnNext(source);
        return true;
    }
}
