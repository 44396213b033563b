/*
 * Wires up the prestige of one factory from its savegame and the tables, and sets up two of its
 * views. CreatePrestige makes the models first, because the controller subscribes to them in its
 * constructor, and returns everything in one bundle. That bundle is what the button view reads,
 * while the success view needs only the model.
 */
using Tarnel.Game.Economy.Currencies.Init;
using Tarnel.Game.Framework.SceneManagement;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Presentation.Panels.Init;
using Tarnel.Game.Prestige.Progress;
using Tarnel.Game.Prestige.Resets.Views;
using Tarnel.Game.Prestige.Trophies;
using Tarnel.Game.Prestige.Trophies.Init;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Factories.Init;
using Tarnel.Game.Production.Ownership.Init;
using Tarnel.Game.Recipes;
using Tarnel.Game.Savegame.Records;
using Tarnel.Game.Shop.Prices.Init;
using Tarnel.Game.Skills;
using Tarnel.Game.Skills.Effects.Init;

namespace Tarnel.Game.Prestige.Resets.Init;

/// <summary>Makes a factory's prestige, and what the game scene shows of it.</summary>
public sealed class PrestigeFactory(
    SceneContext scene,
    FactoryImporter factoryTable,
    RecipeImporter recipes,
    MiscPrestigeParamImporter prestigeTable,
    StretchGoalsImporter stretchGoals,
    ISceneManagementService scenes,
    PanelSystemModel panelSystem,
    CashFactory cash,
    PurchaseFactory purchases,
    OwnershipFactory ownerships,
    FactoryNetworthFactory networths,
    SkillEffectFactory skillEffects,
    TrophiesFactory trophiesFactory,
    PanelFactory panels,
    PanelHelperFactory panelHelper) : AbstractFactory(scene)
{
    /// <summary>
    /// Everything here works on the one savegame passed in, so the gain, the reset and the net
    /// worth all concern the same factory.
    /// </summary>
    public PrestigeBundle CreatePrestige(FactorySavegame savegame, SkillSet skills)
    {
        var factory = savegame.Factory.Value;
        // The net worth that unlocks prestige is also the point where the curve starts, so
        // eligibility and a gain above zero begin at the same amount.
        var curve = prestigeTable.GetGainCurve(factoryTable.GetPrestigeUnlockMinimumNetWorth());
        var model = Own(new PrestigeModel(savegame, curve, stretchGoals));
        // The factory table is passed on as the source of the starting cash.
        var reset = Own(new PrestigeResetFactoryModel(savegame, recipes.GetDefaultRecipeForFactory(factory), factoryTable));
        var networth = networths.CreateFactoryNetworthModel(savegame.NetworthSavegame, factory);
        var feature = CreateFeature(savegame);
        // Needed before the controller, which takes the effect of the PrestigePoints trophy from
        // this set.
        var trophies = trophiesFactory.CreateTrophiesDto(savegame, skills);

        // Skills act on the same model as the trophy, so both end up in its boost factor.
        skillEffects.CreatePrestigeSkillEffectController(skills, model);
        var controller =
            Own(new PrestigeController(model, reset, trophies.All[Trophy.PrestigePoints].Effect, feature.Ownership, networth, scenes));
        return new(model, controller, networth, feature, trophies);
    }

    public OpenPrestigeView SetupOpenPrestigeView(Node parent, PrestigeBundle prestige, SceneManagementFacade facade) =>
        SetupView(OpenPrestigeView.Template, view =>
        {
            view.SetParent(parent);
            (view.EventBus, view.PanelSystem, view.Prestige, view.Scenes) = (EventBus, panelSystem, prestige, facade);
        });

    /// <summary>
    /// The view is given its model and panel before SetupView runs, so they are in place when it is
    /// set up.
    /// </summary>
    public void SetupPrestigeSuccessfulView(PrestigeModel model)
    {
        var panel = panels.CreatePanel();
        var view = panelHelper.SetupPanel(GetView(PrestigeSuccessfulView.Template), panel);
        (view.Model, view.Panel) = (model, panel);
        SetupView(view);
    }

    /// <summary>
    /// Builds the purchase of the right to prestige. One price and one cash balance are shared by
    /// the price controller, which is given the cost from the table, and the purchase controller,
    /// so what counts as affordable and what is paid rest on the same figures.
    /// </summary>
    private PrestigeFeature CreateFeature(FactorySavegame savegame)
    {
        var ownership = ownerships.CreateOwnershipModel(savegame.PrestigeSavegame.PrestigeOwnershipSavegame);
        var balance = cash.CreateCashModel(savegame.CashSavegame, savegame.Factory.Value);
        var price = purchases.CreateVariablePriceModel();
        purchases.SetupPrestigePriceController(price, balance, factoryTable.GetPrestigeUnlockCost());
        return new(ownership, price, purchases.CreateCashPurchaseController(ownership, price, balance, cash.CreateCashController(balance)));
    }
}
