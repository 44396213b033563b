/*
 * Builds two panels whose claimed flags rest on the same savegame record. Announce puts a view in
 * a panel and hands it, with its occasions, to an AnnouncementController, which opens the panel on
 * each occasion while the gift is unclaimed. The factory's panel has two kinds of occasion, the
 * tree's panel a single one at its creation. Only the tree's panel pays, through Claim, and
 * setting the flag there closes it.
 */
using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Economy.Currencies.Init;
using Tarnel.Game.Economy.RewardSummaries;
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Framework.SceneManagement;
using Tarnel.Game.Framework.SceneManagement.Events;
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Presentation.Panels.Init;
using Tarnel.Game.Production.Ownership;
using Tarnel.Game.Production.Ownership.Init;
using Tarnel.Game.Savegame.Records;
using Tarnel.Game.Skills.Announcements.Views;
using Tarnel.Game.Skills.Tree;

namespace Tarnel.Game.Skills.Announcements.Init;

/// <summary>Makes the two panels that announce the global tree to players who began before it.</summary>
public sealed class SkillTreeUpdatePanelsFactory(
    SceneContext scene,
    SkillTreeConfig config,
    BackButtonService backButton,
    OwnershipFactory ownerships,
    SkillPointFactory skillPoints,
    PanelFactory panels,
    PanelHelperFactory panelHelper) : AbstractFactory(scene)
{
    /// <summary>The factory's panel, which waits for the offline earnings to be collected.</summary>
    public PanelController CreateSkillTreeUpdatePanel(
        PayloadSavegame payload, IObservable<bool> idleCashCollected, SceneManagementFacade scenes)
    {
        var returns = EventBus.Receive<ActiveSceneChangedEvent>().Where(change => change.NewActiveScene == Scenes.Game);
        var view = SetupView(SkillTreeUpdatePanelView.Template, view => view.Scenes = scenes);
        // Skip(1) drops the first value, so only a later true counts as collecting. A return to
        // the game scene is an occasion of its own, whatever the state of the earnings.
        return Announce(view, CreateClaimedFlag(payload), idleCashCollected.Skip(1).IfTrue().AsUnit().Merge(returns.AsUnit()));
    }

    /// <summary>The tree's panel, which pays the gift.</summary>
    public void CreateSkillPointsUpdatePanel(PayloadSavegame payload, SuperCashController superCash, CurrencyReceivedViewController summary)
    {
        var claimed = CreateClaimedFlag(payload);
        var reward = config.SkillPointsUpdateRewardAmount;
        // The amounts are read once, here, so the breakdown stays as it was at creation. With a
        // total of 50 and 15 bought, ConvertedSkillPoints gives 25 with the bonus and 25 from
        // offers.
        var points = new ConvertedSkillPoints(
            payload.SkillTreeSavegame.SkillPointsSavegame.Amount.Value,
            skillPoints.GetCashBoughtSkillPointsByFactoryType(payload).Values.Sum(bought => bought.Amount.Value));
        var view = SetupView(SkillPointsUpdatePanelView.Template, view => (view.Points, view.Reward, view.Claim) = (points, reward, Claim));
        Announce(view, claimed, Observable.Return(Unit.Default));

        void Claim()
        {
            // A second tap finds the flag set and pays nothing.
            if (!claimed.IsPurchased.Value)
            {
                summary.ShowForSuperCash(reward);
                superCash.Earn(reward);
                // Comes last because it makes the AnnouncementController close the panel; by then
                // the summary is shown and the gift is credited.
                claimed.SetIsPurchased(true);
            }
        }
    }

    private OwnershipModel CreateClaimedFlag(PayloadSavegame payload) =>
        ownerships.CreateOwnershipModel(payload.RegularRewardSavegame.SkillPointsUpdateOwnershipSavegame);

    private PanelController Announce(AbstractView view, OwnershipModel claimed, IObservable<Unit> occasions)
    {
        var panel = panels.CreatePanel(stackable: false);

        // No tap gets past the panel to the fader, which would close it.
        panelHelper.SetupStandingPanel(view, panel).Node.Blocking();
        // The controller subscribes in its constructor, and an occasion that fires at once opens
        // the panel right here, so the view must already be in place.
        Own(new AnnouncementController(claimed, panel, backButton, occasions));
        return panel;
    }
}
