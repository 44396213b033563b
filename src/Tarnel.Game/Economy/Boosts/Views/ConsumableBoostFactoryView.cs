/*
 * Shows the running boost's battery, factor and remaining time over the yard's socket, and sets
 * off lightning when a market transporter unloads. Changes in the boost model go to ShowBoost,
 * which shows or hides everything and sets the colours, while the timer only refreshes the texts
 * through Localize. The lightning renderer is handed in from outside, and this view switches it on
 * and off with the boost.
 */
using Tarnel.Game.Guidance.Tutorials.Events;
using Tarnel.Game.Savegame.Migration;
using Tarnel.Game.SuperWorkers.Effects;

namespace Tarnel.Game.Economy.Boosts.Views;

/// <summary>The socket in the yard that holds the running boost's battery and strikes the market with every sale.</summary>
public sealed class ConsumableBoostFactoryView : AbstractView
{
    private Button _socket = null!;
    private Node _running = null!;
    private Image _glow = null!;
    private Image _battery = null!;
    private Label _factor = null!;
    private Pill _timer = null!;

    public ConsumableBoostConfig Config { get; set; } = null!;

    public ActiveConsumableBoostBundle Running { get; set; } = null!;

    public LightningEffectRenderer Lightning { get; set; } = null!;

    public IEventBus EventBus { get; set; } = null!;

    public Button Button => _socket;

    public static ConsumableBoostFactoryView Template() => Ui.World<ConsumableBoostFactoryView>(Layers.FactoryUi, 112, 96, view =>
    [
        Ui.TapArea(out view._socket, new Image("yard/boost-socket").At(0, -22)).Fill(),
        new Node(
            BoostGlow.Create(out view._glow, 160),
            Ui.Icon(out view._battery, 80).At(0, 14),
            Ui.Outlined(out view._factor, 30).At(26, 30),
            Ui.Pill(out view._timer, size: 22).At(0, -44)).As(out view._running),
    ]);

    protected override void Setup()
    {
        // The combined values serve only as a signal; ShowBoost reads RunningType from the model
        // itself.
        Running.Model.BoostType.CombineLatest(Running.Model.IsActive).Subscribe(_ => ShowBoost()).AddTo(Disposer);
        Running.Timer.TimeRemainingInSeconds.Subscribe(_ => Localize()).AddTo(Disposer);
        // An unload that moved nothing causes no strike. Whether a boost is active is checked at
        // the unloading, before the delay, and not when the lightning is triggered.
        EventBus.Receive<MarketTransporterFinishedUnloadAtStartEvent>()
            .Where(unload => unload.AmountTransferred > double.Epsilon && Running.Model.IsActive.Value)
            .DelayBy(Config.BoostLightningEffectDelay)
            .Subscribe(_ =>
            {
                // The origin is taken afresh for each strike, and before Trigger, so that the bolt
                // starts from where the battery is now.
                Lightning.SetOrigin(_battery.WorldPosition);
                Lightning.Trigger();
            })
            .AddTo(Disposer);
    }

    protected override void Localize()
    {
        // The cast cuts off the fraction, so a factor of 2.5 reads as 2.
        _factor.Text = LocalizationService.AmountTimes((int)Running.Model.IncomeBoostFactor.Value);
        _timer.Text = LocalizationService.DigitalClockTime(Math.Max(0, Running.Timer.TimeRemainingInSeconds.Value));
    }

    private void ShowBoost()
    {
        // Without a running type there is no look, and both the battery and the lightning are
        // switched off.
        var look = Running.Model.RunningType is { } type ? Config.GetConsumableBoostSetting(type) : null;
        _running.SetActive(look is not null);
        Lightning.SetActive(look is not null);
        if (look is not null)
        {
            (_battery.Sprite, _glow.Color) = (look.Icon, look.ShineColor);
            Lightning.SetColor(look.ShineColor);
            Localize();
        }
    }
}
