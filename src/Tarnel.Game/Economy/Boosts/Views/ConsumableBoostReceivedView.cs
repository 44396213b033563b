/*
 * Fills a showcase with the picture, shine colour, factor, name and duration of the boost held in
 * ReceivedBoostModel. Each change of that property runs Localize, which sets pictures and texts
 * alike, so a new boost and a new language take the same path. Model must be set before Setup.
 */
using Tarnel.Game.Presentation.Tweeners;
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

    public ConsumableBoostReceivedModel Model { get; set; } = null!;

    public ConsumableBoostConfig Config { get; set; } = null!;

    public static ConsumableBoostReceivedView Template() => BoostShowcase.Screen<ConsumableBoostReceivedView>(view =>
    [
        Ui.Text(LocalizationService.PlacedInventoryTitle, TextStyles.Headline(64)).Wrapping(),
        BoostShowcase.Stage(
            out view._shine,
            Ui.Icon(out view._icon, 400).With(new ShinyEffectAnimator()),
            Ui.Outlined(out view._factor, 120).At(130, -130)),
        Ui.Outlined(out view._description, 72),
        Ui.Outlined(out view._duration, 52),
    ]);

    protected override void Setup() => Model.ReceivedBoostModel.Subscribe(_ => Localize()).AddTo(Disposer);

    protected override void Localize()
    {
        // Without a received boost there is nothing to look up, so the screen is left as it was.
        if (Model.ReceivedBoostModel.Value is not { } boost)
        {
            return;
        }

        var look = Config.GetConsumableBoostSetting(boost.BoostType);
        (_icon.Sprite, _shine.Color) = (look.Icon, look.ShineColor);
        // The cast drops a fraction, so a factor of 2.5 would read as 2, here and in the name
        // below.
        _factor.Text = LocalizationService.AmountTimes((int)boost.BoostFactor);
        _description.Text = LocalizationService.BoostName((int)boost.BoostFactor);
        _duration.Text = LocalizationService.ForLabel(boost.BoostDurationInSeconds);
    }
}
