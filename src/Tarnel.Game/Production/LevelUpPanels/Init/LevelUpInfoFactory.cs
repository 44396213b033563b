/*
 * Assembles a level-up panel around one subject, so that its list, progress bar and level choice
 * all follow the same level and the same number of levels to buy. CreateLevelUpPanel comes first;
 * its result is then passed to AddInfoRow for the rows. The opener button and the panel share one
 * panel controller, which also goes into the returned record.
 */
using Tarnel.Game.Presentation.Panels.Init;
using Tarnel.Game.Production.BigUpgrades.Init;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Levels.Init;
using Tarnel.Game.Production.Levels.Views;
using Tarnel.Game.Production.LevelUpPanels.Views;
using Tarnel.Game.Startup.Installers;

namespace Tarnel.Game.Production.LevelUpPanels.Init;

/// <summary>Makes level-up panels and their rows.</summary>
public sealed class LevelUpInfoFactory(
    SceneContext scene,
    IDispatcher dispatcher,
    PanelFactory panels,
    PanelHelperFactory panelHelper,
    LevelFactory levels,
    MultiLevelUpFactory multiLevelUp,
    BigUpgradeRewardFactory bigUpgradeRewards) : AbstractFactory(scene)
{
    /// <summary>Makes a panel without rows, and wires the level button that opens it.</summary>
    public LevelUpPanel CreateLevelUpPanel(LevelUpSubject subject, MultiLevelView opener, FactoryFloor floor)
    {
        var controller = panels.CreatePanel();
        var rewards = bigUpgradeRewards.CreateBigUpgradeRewardBundle(
            floor.Factory, subject.MaxReachedLevel, subject.Level, subject.MultiLevelUp, floor.SuperCashController);
        var panel = GetView(LevelUpInfoListView.Template);
        (panel.Subject, panel.CashModel, panel.RewardController) = (subject, floor.Cash, rewards.Controller);
        // The list view stops a held upgrade button on these signals; otherwise buying would
        // repeat until the pointer is released or leaves the button.
        panel.Interruptions = Observable.Merge(controller.OnClose.AsUnit(), dispatcher.OnApplicationPause().AsUnit());
        SetupView(panelHelper.SetupStandingPanel(panel, controller));

        SetupView(panel.ProgressView, view =>
        {
            (view.Subject, view.Rewards, view.ShowSuperCashGain) = (subject, rewards.Model, floor.ShowSuperCashGain);
            view.BigUpgrades = levels.CreateBigUpgradeModel(subject.BigUpgrades);
        });
        SetupView(panel.ChoiceView, view =>
        {
            (view.LevelModel, view.CashModel, view.EventBus, view.UpgradeButton) =
                (subject.Level, floor.Cash, EventBus, panel.UpgradeButton);
            view.Controller = multiLevelUp.CreateMultiLevelUpController(subject.MultiLevelUp);
        });
        // Single throws unless the panel holds exactly one MaxLevelView; the template puts it
        // beside the upgrade button.
        levels.SetupMaxLevelView(panel.Node.GetComponentsInChildren<MaxLevelView>().Single(), subject.Level);
        levels.SetupMultiLevelView(opener, subject.Level, floor.Cash);
        panelHelper.SetupOpenButton(opener.Button, controller);
        return new(panel, controller, subject);
    }

    /// <summary>
    /// Rows appear in the order of the calls, and the first one is highlighted.
    /// </summary>
    public void AddInfoRow(LevelUpPanel panel, LevelUpInfo info, Factory factory) => SetupView(LevelUpInfoView.Template, view =>
    {
        // The row's Setup reads its sibling index to decide on the highlight, so it needs its
        // parent by then.
        view.SetParent(panel.View.DisplayListParent);
        (view.Info, view.Subject, view.Factory, view.EventBus) = (info, panel.Subject, factory, EventBus);
    });
}
