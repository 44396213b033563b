using Tarnel.Game.Framework.Time;
using Tarnel.Game.Production.Factories;

namespace Tarnel.Game.Production.Selling.Views;

/// <summary>
/// Shows each sale as a text that rises from the market's door, over the shop window and no higher, where the market's sign stands.
/// Sales that come faster than it can show them are left out.
/// </summary>
public sealed class SaleView : AbstractView
{
    private const int LabelCount = 4;
    private const float FadeSeconds = 0.2f;
    private const float RiseSeconds = 2;
    private const float Rise = 110;
    private const double SmallestBoost = 1.001;

    private static readonly TimeSpan Spacing = TimeSpan.FromSeconds(0.5);

    private readonly Pill[] _labels = [.. Enumerable.Range(0, LabelCount).Select(_ => CreateLabel())];
    private readonly Queue<CashWithBoost> _waiting = new();
    private DelayTimer _timer = null!;
    private bool _isPausing;
    private int _nextLabel;

    public IObservable<CashWithBoost> Sales { get; set; } = null!;

    public Factory Factory { get; set; }

    public Color CashColor { get; set; }

    public static SaleView Template() => Ui.Piece<SaleView>(view => new Node(view._labels));

    protected override void Setup()
    {
        foreach (var label in _labels)
        {
            label.KillTweens();
            label.Hidden().Label.Color = CashColor;
        }

        _waiting.Clear();
        _isPausing = false;
        _timer = new DelayTimer().AddTo(Disposer);
        Sales.Where(_ => _waiting.Count < LabelCount).Subscribe(Enqueue).AddTo(Disposer);
    }

    private static bool IsBoosted(CashWithBoost sale) => sale.BoostMultiplier > SmallestBoost;

    private static Pill CreateLabel() => new Pill(new Flat(Palette.Ink, Flat.Pill), TextStyles.Pale(34)).Named("Sold");

    private void Enqueue(CashWithBoost sale)
    {
        _waiting.Enqueue(sale);
        if (!_isPausing)
        {
            ShowNext();
        }
    }

    private void ShowNext()
    {
        _isPausing = _waiting.Count > 0;
        if (_isPausing)
        {
            StartAnimation(_waiting.Dequeue());
            _timer.Start(Spacing, ShowNext);
        }
    }

    private void StartAnimation(CashWithBoost sale)
    {
        var cash = sale.CashAmount >= 1 ? LocalizationService.CashAmount(Factory, sale.CashAmount, false) : "";
        var boost = IsBoosted(sale) ? LocalizationService.SaleBoost(sale.BoostMultiplier) : "";
        var label = _labels[_nextLabel = (_nextLabel + 1) % LabelCount];
        label.KillTweens();
        (label.Text, label.Y, label.Alpha) = ($"{cash} {boost}".Trim(), 0, 0);

        // A sale of less than one cash without a boost says nothing, but it takes its turn.
        label.SetActive(label.Text.Length > 0);
        label.TweenAlpha(1, FadeSeconds);
        label.TweenY(Rise, RiseSeconds).WithEase(Ease.Linear).OnComplete(() => label.SetActive(false));
    }
}
