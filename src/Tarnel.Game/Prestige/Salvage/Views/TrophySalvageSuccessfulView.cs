/*
 * Fills a Celebration with the factory's star sprite and the last reward. The controller sets
 * LastReward before it opens the panel, so the text is ready when the screen appears.
 */
using Tarnel.Game.Prestige.Screens;
using Tarnel.Game.Production.Factories;

namespace Tarnel.Game.Prestige.Salvage.Views;

/// <summary>Shows the stars that a salvaged trophy has returned.</summary>
public sealed class TrophySalvageSuccessfulView : AbstractView
{
    private Celebration _screen = null!;

    public TrophySalvageController Controller { get; set; } = null!;

    public Factory Factory { get; set; }

    public Button CloseButton => _screen.Continue;

    public static TrophySalvageSuccessfulView Template() =>
        Celebration.Of<TrophySalvageSuccessfulView>((view, screen) => view._screen = screen);

    protected override void Setup()
    {
        _screen.Prize.Sprite = PrestigeConfig.GetFactoryPrestigeCashSprite(Factory);
        // The property hands over its current value on subscription, so the text first reads with
        // 0 and is rewritten when a salvage sets another reward.
        Controller.LastReward.Subscribe(_ => Localize()).AddTo(Disposer);
    }

    protected override void Localize()
    {
        _screen.Title.Text = LocalizationService.TrophySalvaged();
        _screen.Text.Text =
            LocalizationService.ExclamationMark(LocalizationService.PrestigeAmountReceived(Controller.LastReward.Value, Factory));
    }
}
