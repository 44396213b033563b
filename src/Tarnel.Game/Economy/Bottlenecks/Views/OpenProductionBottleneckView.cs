using Tarnel.Game.Production.Managers;

namespace Tarnel.Game.Economy.Bottlenecks.Views;

/// <summary>A button that asks for a fresh verdict. It exists once the market has its manager.</summary>
public sealed class OpenProductionBottleneckView : AbstractView
{
    private Button _button = null!;

    public AbstractManagerModel MarketManager { get; set; } = null!;

    public ProductionBottleneckController Controller { get; set; } = null!;

    public Button Button => _button;

    public static OpenProductionBottleneckView HudTemplate() =>
        Ui.Piece<OpenProductionBottleneckView>(view => view._button = Ui.RoundButton(out _, Skin.Plain, "icons/workstation"));

    /// <summary>Lies over the market's manager, who gives the advice.</summary>
    public static OpenProductionBottleneckView YardTemplate() => Ui.Piece<OpenProductionBottleneckView>(view =>
        view._button = new Button(Ui.Icon("icons/info", 40).Pinned(Anchors.TopLeft, 8, -16)).Sized(96, 150).Pivoted(Anchors.Bottom));

    protected override void Setup()
    {
        MarketManager.ManagerActive.Subscribe(SetActive).AddTo(Disposer);
        _button.Clicks.Subscribe(_ => Controller.UpdateBottleneckCalculation()).AddTo(Disposer);
    }
}
