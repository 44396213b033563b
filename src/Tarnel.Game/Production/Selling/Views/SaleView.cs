using Tarnel.Game.Framework.Time;
using Tarnel.Game.Production.Factories;

namespace Tarnel.Game.Production.Selling.Views;

/// <summary>
/// Shows each sale as a text that rises over the works' roof, from above the works' sign up beside the red bell on the market's roof,
/// leaving both signs, the bells, the shop window and its goods in view. One text reads at a time: the next pushes the one before it up
/// out of its way, and that one fades as it goes, so that a busy market shows a stream of sales and never a pile of them over the
/// sign. The texts end beside the bell, clear of the carts that unload at the door. Sales that come faster than it can show them
/// are left out.
/// </summary>
public sealed class SaleView : AbstractView
{
    /// <summary>How far a text rises, in pixels of the view.</summary>
    public const float Rise = 110;

    /// <summary>
    /// The widest a text may be, from beside the red bell over the works' roof, above its sign in the middle of the yard, and clear
    /// of the clock beside the works: a long amount with a boost shrinks to stay within it. The widest there is, the cash of a
    /// factory at its end beside the boost of every trophy, skill and booster at once, "8.88ah 27960000x", still reads on one line, at
    /// the smallest type that the smallest window shows.
    /// </summary>
    public const float MaxWidth = 264;

    private const float TextSize = 34;

    /// <summary>
    /// The rim beside a boosted sale's words: narrower than a pill's own, for the room that a long sale needs for its digits. A sale
    /// without a boost keeps the rim of every other pill.
    /// </summary>
    private const float BoostedRim = TextSize / 4;

    private const float OwnRim = TextSize * 0.55f;

    /// <summary>The height of a text's pill at the most: a line of its words on its rim.</summary>
    private const float TallestPill = 56;

    private const int LabelCount = 4;
    private const float FadeSeconds = 0.2f;
    private const float RiseSeconds = 2;
    private const double SmallestBoost = 1.001;

    /// <summary>
    /// How long a text takes to fade once the next one comes: short enough to be all but gone before the next one is half there.
    /// </summary>
    private const float GiveWaySeconds = FadeSeconds / 2;

    /// <summary>How fast a text moves up out of the way of the next, in pixels a second.</summary>
    private const float PushSpeed = 400;

    private static readonly TimeSpan Spacing = TimeSpan.FromSeconds(0.5);

    private readonly Pill[] _labels = [.. Enumerable.Range(0, LabelCount).Select(_ => CreateLabel())];
    private readonly float[] _ages = new float[LabelCount];
    private readonly float[] _shownSeconds = new float[LabelCount];
    private readonly float[] _givingWaySeconds = new float[LabelCount];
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
        // Sales wait their turn half a second apart, but only as many as there are labels: a late-game market sells faster than
        // two a second for as long as it runs, and a queue without a bound would grow for as long as the factory is open and show
        // sales from minutes ago, ever later.
        Sales.Where(_ => _waiting.Count < LabelCount).Subscribe(Enqueue).AddTo(Disposer);
        Timers.EveryUpdate().Subscribe(_ => Climb(Stage.Current.Time.Delta)).AddTo(Disposer);
    }

    /// <summary>
    /// How high on the screen a text reaches at the top of its rise: the yard keeps this whole under the top bar, as it does the
    /// roofs, though no text may be rising at the moment.
    /// </summary>
    public float ScreenReach
    {
        get
        {
            var tallest = _labels.Max(label => Math.Max(label.Size.Y, TallestPill));
            return Vector2.Transform(new Vector2(0, Rise + (tallest / 2)), Node.LocalToScreen).Y;
        }
    }

    /// <summary>Puts a sale's cash and boost on its pill, on the rim that its words take.</summary>
    public static void Write(Pill label, string cash, string boost)
    {
        label.Text = $"{cash} {boost}".Trim();
        var rim = boost.Length > 0 ? BoostedRim : OwnRim;
        label.Padding = label.Padding with { Left = rim, Right = rim };
    }

    private static bool IsBoosted(CashWithBoost sale) => sale.BoostMultiplier > SmallestBoost;

    private static Pill CreateLabel() =>
        new Pill(new Flat(Palette.Ink, Flat.Pill), TextStyles.Pale(TextSize) with { MinSize = Viewport.SmallestType })
            .Named("Sold").Pivoted(Anchors.Right).AtMost(MaxWidth);

    private static float HeightOf(Pill label) => Math.Max(label.Size.Y, 48);

    private void Climb(float deltaSeconds)
    {
        // From the newest up: each rises at its pace, or faster where the one below it pushes.
        var (floor, newer) = (float.NegativeInfinity, -1);
        for (var back = 0; back < LabelCount; back++)
        {
            var index = (_nextLabel - back + LabelCount) % LabelCount;
            var label = _labels[index];
            if (!label.IsActive)
            {
                continue;
            }

            _ages[index] += deltaSeconds;
            var rise = Rise * Math.Min(1, _ages[index] / RiseSeconds);
            label.Y = Math.Max(rise, Math.Min(Math.Max(rise, floor), label.Y + PushSpeed * deltaSeconds));
            if (_ages[index] >= RiseSeconds || label.Y > Rise)
            {
                label.SetActive(false);
                continue;
            }

            // A new one shows once the one before it has made room, and that one fades out of its way.
            if (newer >= 0)
            {
                _givingWaySeconds[index] += deltaSeconds;
                if (_givingWaySeconds[index] >= GiveWaySeconds)
                {
                    label.SetActive(false);
                    continue;
                }

                if (label.Y >= floor)
                {
                    _shownSeconds[newer] += deltaSeconds;
                }
            }

            (floor, newer) = (label.Y + HeightOf(label), index);
        }

        if (newer >= 0)
        {
            _shownSeconds[newer] += deltaSeconds;
        }

        for (var index = 0; index < LabelCount; index++)
        {
            var fadingIn = Math.Min(1, _shownSeconds[index] / FadeSeconds);
            _labels[index].Alpha = fadingIn * Math.Max(0, 1 - (_givingWaySeconds[index] / GiveWaySeconds));
        }
    }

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
        var index = _nextLabel = (_nextLabel + 1) % LabelCount;
        var label = _labels[index];
        Write(label, cash, boost);
        (label.Y, label.Alpha, _ages[index], _shownSeconds[index], _givingWaySeconds[index]) = (0, 0, 0, 0, 0);

        // A sale of less than one cash without a boost says nothing, a blank, but it takes its turn; its pill stays hidden, for an
        // empty pill would show where a blank shows nothing. For the same reason the pill holds no blank beside one part alone.
        label.SetActive(label.Text.Length > 0);
    }
}
