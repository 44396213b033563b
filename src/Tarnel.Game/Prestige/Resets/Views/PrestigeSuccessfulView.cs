using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Prestige.Screens;

namespace Tarnel.Game.Prestige.Resets.Views;

/// <summary>Tells the player what the last prestige paid. It comes back with every start until it is dismissed.</summary>
public sealed class PrestigeSuccessfulView : AbstractView
{
    private Celebration _screen = null!;

    public PrestigeModel Model { get; set; } = null!;

    public PanelController Panel { get; set; } = null!;

    public static PrestigeSuccessfulView Template() => Celebration.Of<PrestigeSuccessfulView>((view, screen) => view._screen = screen);

    protected override void Setup()
    {
        _screen.Prize.Sprite = PrestigeConfig.GetFactoryPrestigeCashSprite(Model.Factory);
        Model.ShouldShowBanner.IfTrue().Subscribe(_ => Panel.Open()).AddTo(Disposer);
        Model.ShouldShowBanner.IfFalse().Subscribe(_ => Panel.Close(CloseSource.UiInteraction)).AddTo(Disposer);
        // Escape dismisses it as the tap does; otherwise a panel put away with the key would come back with every start.
        _screen.Continue.Clicks.AsUnit()
            .Merge(Panel.OnPanelClosed.Where(source => source == CloseSource.BackButton).AsUnit())
            .Subscribe(_ => Model.UpdateShouldShowBanner(false))
            .AddTo(Disposer);
    }

    protected override void Localize()
    {
        _screen.Title.Text = LocalizationService.ExclamationMark(LocalizationService.PrestigeConfirmationTitle(Model.Factory));
        _screen.Text.Text = LocalizationService.PrestigeAmountReceived(Model.LastPrestigeCurrencyAmount.Value, Model.Factory);
    }
}
