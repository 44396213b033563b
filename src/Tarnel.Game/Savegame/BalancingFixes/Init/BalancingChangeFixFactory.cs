/*
 * Wires up the two follow-ups to the rebalanced second factory, which do not depend on each other.
 * One rearranges workstations, and its controller does all its work while being constructed, so
 * calling the create method is what runs it. The other sets up the panel on which the player
 * claims super cash.
 */
using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Economy.Currencies.Init;
using Tarnel.Game.Economy.RewardSummaries;
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Presentation.Panels.Init;
using Tarnel.Game.Production.Ownership;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Production.Slots;
using Tarnel.Game.Savegame.BalancingFixes.Views;
using Tarnel.Game.Savegame.Records.Economy;

namespace Tarnel.Game.Savegame.BalancingFixes.Init;

/// <summary>Builds the one-time repair of, and the gift for, savegames from before the second factory was rebalanced.</summary>
public sealed class BalancingChangeFixFactory(
    SceneContext scene,
    BalancingChangeFixConfig fixConfig,
    WorkstationRebalanceConfig rewardConfig,
    CashFactory cash,
    PanelFactory panels,
    PanelHelperFactory panelHelper,
    BackButtonService backButton) : AbstractFactory(scene)
{
    /// <summary>
    /// At most one product is optimised for: the last in the configured list that has an active
    /// slot. With Bus and Train active, that is Train. The flag in the savegame then blocks a
    /// second run.
    /// </summary>
    public BalancingChangeFixController CreateBalancingChangeFactory2Migrator12Controller(
        BalancingChangeFixSavegame savegame, SlotsController slots, Action<Resource> optimizeForResource) =>
        Own(new BalancingChangeFixController(
            Own(new BalancingChangeFixModel(savegame)),
            fixConfig.ProblematicResourcesBalancingChangeFactory2Migrator12,
            slots,
            optimizeForResource));

    public void CreateWorkstationRebalancePanel(
        OwnershipModel claimed, SuperCashController superCash, CurrencyReceivedViewController received)
    {
        var reward = cash.CreateCashRewardModel(rewardConfig.RewardAmount);
        var panel = panels.CreatePanel(stackable: false);
        // Made before the view, which reads the amount from it. It opens the panel only while
        // claimed is not purchased.
        var controller = Own(new WorkstationRebalanceController(reward, claimed, superCash, received, panel, backButton));
        panelHelper.SetupStandingPanel(SetupView(WorkstationRebalancePanelView.Template, view => view.Controller = controller), panel);
    }
}
