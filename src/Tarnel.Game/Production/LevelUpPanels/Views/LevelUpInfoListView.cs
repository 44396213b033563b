using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Production.BigUpgrades;
using Tarnel.Game.Production.Levels.Views;
using Tarnel.Game.Shop.Prices.Views;

namespace Tarnel.Game.Production.LevelUpPanels.Views;

/// <summary>The level-up panel of a workstation, the warehouse or the market. Holding its button keeps buying.</summary>
public sealed class LevelUpInfoListView : RedrawnView
{
    private static readonly TimeSpan HoldDelay = TimeSpan.FromSeconds(0.4);
    private static readonly TimeSpan HoldInterval = TimeSpan.FromSeconds(0.05);

    private Label _title = null!;
    private Column _stats = null!;
    private SkinButton _upgrade = null!;
    private Column _purchase = null!;
    private LevelUpBoostProgressbarView _progress = null!;
    private MultiLevelUpView _choice = null!;

    /// <summary>What a panel is about, which its title names.</summary>
    public enum LevelUpInfoType
    {
        Warehouse = 1,
        Market = 2,
        Workstation = 3,
    }

    public LevelUpSubject Subject { get; set; } = null!;

    public CashModel CashModel { get; set; } = null!;

    public BigUpgradeRewardController RewardController { get; set; } = null!;

    /// <summary>Whatever ends a hold besides the pointer: the panel closing, the game pausing or resuming.</summary>
    public IObservable<Unit> Interruptions { get; set; } = null!;

    public SkinButton UpgradeButton => _upgrade;

    /// <summary>
    /// Holds the upgrade button with the notches that choose what it buys, or in their place the plate of the top level: hidden whole,
    /// it stays hidden whatever the level shows.
    /// </summary>
    public Node PurchaseParent => _purchase;

    public Node DisplayListParent => _stats;

    public LevelUpBoostProgressbarView ProgressView => _progress;

    public MultiLevelUpView ChoiceView => _choice;

    private int Levels => Subject.MultiLevelUp.LevelsToLevelup.Value;

    private bool CanLevelUp => Subject.Level.CanLevelUp(Levels, CashModel.Amount.Value);

    public static string Header(LevelUpInfoType kind, int level) => kind switch
    {
        LevelUpInfoType.Warehouse => LocalizationService.WarehouseLevelupInfoPanelHeader(level),
        LevelUpInfoType.Market => LocalizationService.MarketLevelupInfoPanelHeader(level),
        LevelUpInfoType.Workstation => LocalizationService.WorkstationLevelupInfoPanelHeader(level),
        _ => throw new ArgumentOutOfRangeException($"Unknown _levelUpInfoType: {kind}", (Exception?)null),
    };

    public static LevelUpInfoListView Template()
    {
        var panel = Ui.Dialog<LevelUpInfoListView>(view =>
        [
            Ui.Title(out view._title),
            Ui.Close(out _),
            Ui.Nest(out view._progress, LevelUpBoostProgressbarView.Template()),
            Ui.Column().As(out view._stats),
            // The notches choose how many levels the button buys, so they stand and go with it. At the top there is no level left to
            // choose: they would all read nought, so they give way with the button to the plate of the top level.
            Ui.Column(
                    Ui.Nest(out view._choice, MultiLevelUpView.Template()).Margined(new Edges(0, 8, 0, 0)),
                    Ui.Row(
                            Ui.Button(out view._upgrade, Skin.Cash).Main().AtLeast(640, 128),
                            Ui.MaxLevel(out var maxLevel, Skin.Cash))
                        .With(new MaxLevelView([view._upgrade, view._choice.Node], [maxLevel])))
                .Spaced(20).As(out view._purchase),
        ]);
        panel.Node.Name = "LevelUpPanel";
        return panel;
    }

    protected override void Setup()
    {
        RedrawOn(Subject.Level.Level);
        RedrawOn(Subject.MultiLevelUp.LevelsToLevelup);
        RedrawOn(CashModel.Amount);
        RedrawOn(Subject.Level.IsAtMaxLevel);

        var released = Observable.Merge(_upgrade.PointerUps, _upgrade.PointerExits, Interruptions);
        var repeats = _upgrade.PointerDowns
            .Select(_ => Timers.After(HoldDelay).SelectMany(_ => Timers.Every(HoldInterval)).AsUnit().TakeUntil(released))
            .Switch();
        _upgrade.Clicks.Merge(repeats).Subscribe(_ => Upgrade()).AddTo(Disposer);
    }

    protected override void Redraw()
    {
        _title.Text = Header(Subject.Kind, Subject.Level.Level.Value);
        _upgrade.Interactable = CanLevelUp;
        _upgrade.PriceColor = AbstractPurchaseView.PriceColorFor(CanLevelUp);
        _upgrade.Price = LocalizationService.CashAmount(CashModel.Factory, Math.Max(0, Subject.Level.GetLevelUpCost(Levels)), false);
    }

    private void Upgrade()
    {
        if (CanLevelUp)
        {
            RewardController.ClaimReward();
            Subject.LevelController.LevelUpWithCash(Levels);
        }
    }
}
