/*
 * Draws one balance in a CurrencyCounter and keeps it in step with gains that are still flying.
 * The shown figure is the model's balance minus the buffer's amount, so it climbs as particles
 * land although the balance rose at once. Setup subscribes to both models, and Localize writes the
 * caption and redraws the amount. The models, the type and the factory must be assigned before
 * Setup runs, as CurrencyFactory does.
 */
using Tarnel.Game.Production.Factories;

namespace Tarnel.Game.Economy.Currencies.Views;

/// <summary>Shows a balance, less what is still flying towards it.</summary>
public sealed class CurrencyView : AbstractView
{
    private const float PopSize = 0.15f;

    public CurrencyCounter Counter { get; } = new();

    public AbstractCurrencyModel CurrencyModel { get; set; } = null!;

    public CurrencyBufferModel BufferModel { get; set; } = null!;

    public CurrencyViewType CurrencyType { get; set; }

    public Factory Factory { get; set; }

    public Node ParticlesTarget => Counter.Icon;

    /// <summary>
    /// Never below zero: a gain is in the balance before it has flown in, and a player who spends it at once would otherwise see a
    /// debt that they never had.
    /// </summary>
    public double BufferedAmount => Math.Max(0, CurrencyModel.Amount.Value - BufferModel.BufferedAmount.Value);

    public static CurrencyView Template() => Ui.Piece<CurrencyView>(view => view.Counter);

    protected override void Setup()
    {
        Node.Name = CurrencyType == CurrencyViewType.Money ? "Cash" : CurrencyType.ToString();
        // Either side can move the shown figure: spending changes the balance, a landing particle
        // changes the buffer.
        CurrencyModel.Amount.Merge(BufferModel.BufferedAmount).Subscribe(_ => ShowAmount()).AddTo(Disposer);
        // Compares each count with the one before, so only a drop makes the icon pop: 5 to 4 does,
        // while a new gain taking 4 to 9 does not.
        BufferModel.ParticlesAmount.Pairwise().Where(count => count.Current < count.Previous).Subscribe(_ => Pop()).AddTo(Disposer);
    }

    protected override void Localize()
    {
        // A type without a caption here, such as IdleCash, throws, so a new kind of counter needs
        // its own case.
        Counter.Caption.Text = CurrencyType switch
        {
            CurrencyViewType.Money => LocalizationService.FactoryCash(Factory),
            CurrencyViewType.SuperCash => LocalizationService.SuperCash(),
            CurrencyViewType.SkillPoint => LocalizationService.SkillPoints(),
            CurrencyViewType.Prestige => LocalizationService.PrestigeButton(),
            CurrencyViewType.EventTickets => LocalizationService.EventTickets(),
            _ => throw new ArgumentOutOfRangeException(nameof(CurrencyType), CurrencyType, $"Unknown CurrencyViewType: {CurrencyType}"),
        };
        ShowAmount();
    }

    private void ShowAmount() => Counter.Amount.Text = CurrencyType == CurrencyViewType.SuperCash
        ? LocalizationService.RoundedAmount(BufferedAmount)
        : LocalizationService.Amount(BufferedAmount, false);

    private void Pop()
    {
        // Brings a running punch to its end first, so that particles landing in quick succession
        // do not pile punches on one another.
        Counter.Icon.KillTweens(complete: true);
        Counter.Icon.TweenPunch(PopSize, 0.18f);
    }
}
