/*
 * Keeps a caption and a number in one CurrencyCounter, writing both in Localize, which Setup hooks
 * to the model's total.
 */
using Tarnel.Game.Economy.Currencies.Views;

namespace Tarnel.Game.EventFactories.Badges.Views;

/// <summary>The counter of all badges in the top bar of the badges screen.</summary>
public sealed class TotalEventBadgesAmountView : AbstractView
{
    private CurrencyCounter _counter = null!;

    public TotalEventBadgesAmountModel Model { get; set; } = null!;

    public CurrencyCounter Counter => _counter;

    /// <summary>
    /// The lambda fills _counter while the piece is built, so Localize can rely on it afterwards.
    /// </summary>
    public static TotalEventBadgesAmountView Template() =>
        Ui.Piece<TotalEventBadgesAmountView>(view => new CurrencyCounter().As(out view._counter));

    /// <summary>
    /// Model must be set before this runs.
    /// </summary>
    protected override void Setup() => Model.TotalBadgesAmount.Subscribe(_ => Localize()).AddTo(Disposer);

    protected override void Localize()
    {
        _counter.Caption.Text = LocalizationService.InCapitals(LocalizationService.EventBadgesAmountLabel());
        _counter.Amount.Text = LocalizationService.Amount(Model.TotalBadgesAmount.Value, decimalsAllowed: true);
    }
}
