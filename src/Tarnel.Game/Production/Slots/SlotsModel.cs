using Tarnel.Game.Presentation.Confirmation;
using Tarnel.Game.Production.Levels;
using Tarnel.Game.Savegame.Records.Production;
using Tarnel.Game.Shop.Prices;

namespace Tarnel.Game.Production.Slots;

/// <summary>A factory's column of slots: a levelled thing whose level is the number of filled slots.</summary>
public sealed class SlotsModel : LevelModel, IConfirmableModel
{
    private readonly ReactiveProperty<double> _prestigeFactor;
    private readonly ReactiveProperty<bool> _canAfford;

    public SlotsModel(ICostData costs, IEntryCheckData entries, IBigUpgradeData bigUpgrades, SlotsSavegame savegame)
        : base(costs, entries, bigUpgrades, savegame.LevelSavegame)
    {
        Savegame = savegame;
        _prestigeFactor = new ReactiveProperty<double>(1).AddTo(Disposer);
        _canAfford = new ReactiveProperty<bool>(false).AddTo(Disposer);
        FilledSlots = savegame.LevelSavegame.Level.ToReadOnlyReactiveProperty().AddTo(Disposer);
    }

    public SlotsSavegame Savegame { get; }

    /// <summary>Follows the level only after its observers have run, so by then the new workstations exist.</summary>
    public IReadOnlyReactiveProperty<int> FilledSlots { get; }

    /// <summary>The workstation discount: 1.25 takes a quarter off every slot.</summary>
    public IReadOnlyReactiveProperty<double> PrestigeFactor => _prestigeFactor;

    public double ConfirmCost { get; set; }

    public string ConfirmName => LocalizationService.BuyNewWorkstation();

    /// <summary>The machine of the first slot being bought, set when the purchase is asked for.</summary>
    public ConfirmPicture ConfirmPicture { get; set; } = new("icons/workstation");

    public IReadOnlyReactiveProperty<bool> CanAfford => _canAfford;

    public override double GetCostForLevel(int level) => base.GetCostForLevel(level) * (2 - _prestigeFactor.Value);

    public void UpdatePrestigeFactor(double factor) => _prestigeFactor.Value = factor;

    public void UpdateHasEnoughSuperCashToBuy(double superCash) => _canAfford.Value = ConfirmCost <= superCash;
}
