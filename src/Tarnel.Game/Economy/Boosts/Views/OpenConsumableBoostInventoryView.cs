/*
 * Keeps a HUD button in step with the boosts that the player owns and the one that runs. ShowBoost
 * sets icon, glow and sparkle when an owned amount or the running boost changes, while the timer
 * only refreshes the caption through Localize. Boosts and Running must be filled before Setup,
 * which collects their streams once.
 */
using Tarnel.Game.Presentation.Tweeners;
using Tarnel.Game.Startup.Installers;

namespace Tarnel.Game.Economy.Boosts.Views;

/// <summary>Opens the inventory. It shows the running boost, and sparkles while one could be used.</summary>
public sealed class OpenConsumableBoostInventoryView : AbstractView
{
    private static readonly Sprite DefaultIcon = "icons/boost";

    private SkinButton _button = null!;
    private Image _icon = null!;
    private Label _caption = null!;
    private Image _glow = null!;
    private Image _shine = null!;

    public ConsumableBoostConfig Config { get; set; } = null!;

    public ConsumableBoostInventory Boosts { get; set; } = null!;

    public ActiveConsumableBoostBundle Running { get; set; } = null!;

    public Button Button => _button;

    public static OpenConsumableBoostInventoryView Template() => Ui.Piece<OpenConsumableBoostInventoryView>(view =>
    {
        Ui.HudButton(out view._button, DefaultIcon, view.Caption);
        // Single throws unless the button holds exactly one image, so this lookup has to come
        // before the glow is added beside the icon.
        view._icon = view._button.GetComponentsInChildren<Image>().Single();
        view._caption = view._button.GetComponentsInChildren<Label>().First(label => label.IsActive);
        // As first sibling the glow lies behind the icon instead of covering it.
        view._icon.Parent!.Add(BoostGlow.Create(out view._glow, 190).Pinned(Anchors.Top)).SetAsFirstSibling();
        return view._button.Holding(Sparkle.OnCorner().As(out view._shine));
    });

    protected override void Setup()
    {
        // The values are dropped by AsUnit because ShowBoost reads the whole state afresh,
        // whichever source fired.
        Boosts.Values.Select(boost => boost.Model.AmountOwned.AsUnit())
            .Concat([Running.Model.BoostType.AsUnit(), Running.Model.IsActive.AsUnit()])
            .Merge()
            .Subscribe(_ => ShowBoost())
            .AddTo(Disposer);
        Running.Timer.TimeRemainingInSeconds.Subscribe(_ => Localize()).AddTo(Disposer);
    }

    protected override void Localize() => _caption.Text = Caption();

    // The pooled button asks for its caption before it has been handed a factory.
    private string Caption() => IsInitialized && Running.Timer.IsActive.Value
        ? LocalizationService.Time(Running.Timer.TimeRemainingInSeconds.Value)
        : LocalizationService.BoostsLabel();

    private void ShowBoost()
    {
        var look = Running.Model.RunningType is { } type ? Config.GetConsumableBoostSetting(type) : null;
        _icon.Sprite = look?.Icon ?? DefaultIcon;
        _glow.Color = look?.ShineColor ?? Color.Clear;
        // With two boosts owned and none running the button sparkles; once one runs, look is set
        // and the sparkle stops.
        _shine.SetActive(look is null && Boosts.Values.Any(boost => boost.Model.AmountOwned.Value > 0));
    }
}
