using Tarnel.Engine.Graphics;
using Tarnel.Engine.SceneGraph;
using Tarnel.Engine.Widgets;
using Tarnel.Game.Framework;
using Tarnel.Game.Localization;
using Tarnel.Game.Presentation.Kit;
using Tarnel.Game.Savegame.Migration;

namespace Tarnel.Game.Economy.Boosts.Views;

/// <summary>Shows off a boost that has gone into the inventory, until the player taps anywhere.</summary>
public sealed class ConsumableBoostReceivedView : AbstractView
{
    private Image _shine = null!;
    private Image _icon = null!;
    private Label _factor = null!;
    private Label _description = null!;
    private Label _duration = null!;
    private Button _close = null!;

    public ConsumableBoostReceivedModel Model { get; set; } = null!;

    public ConsumableBoostConfig Config { get; set; } = null!;

    public static ConsumableBoostReceivedView Template() => Ui.Screen<ConsumableBoostReceivedView>(Layers.Banner, view =>
    [
        Ui.TapArea(out view._close).Fill().Backed(new Flat(Palette.Ink.WithAlpha(0.92f))),
        Ui.Column(
            Ui.Outlined(LocalizationService.PlacedInventoryTitle, 64).Wrapping(),
            new Node(
                Ui.Icon("ui/rays", 760).With(Motion.Spin(16)).As(out view._shine),
                Ui.Icon(out view._icon, 400).With(Motion.PopIn()),
                Ui.Outlined(out view._factor, 120).At(130, -130)).High(720),
            Ui.Outlined(out view._description, 72),
            Ui.Outlined(out view._duration, 52)).Wide(920),
        Ui.Text(LocalizationService.TapToContinue, TextStyles.Pale(36)).Anchored(Anchors.Bottom, 0, 200).With(Motion.Pulse(1.06f)),
    ]);

    protected override void Setup() => Model.ReceivedBoostModel.Subscribe(_ => Localize()).AddTo(Disposer);

    protected override void Localize()
    {
        if (Model.ReceivedBoostModel.Value is not { } boost)
        {
            return;
        }

        var look = Config.GetConsumableBoostSetting(boost.BoostType);
        (_icon.Sprite, _shine.Color) = (look.Icon, look.ShineColor);
        _factor.Text = LocalizationService.AmountTimes((int)boost.BoostFactor);
        _description.Text = LocalizationService.BoostName((int)boost.BoostFactor);
        _duration.Text = LocalizationService.ForLabel(boost.BoostDurationInSeconds);
    }
}
