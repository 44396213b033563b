/*
 * Builds the market in the order its parts depend on each other: model, selling, transport rate,
 * view, then transporters and tutorials. It puts Market, MarketCounter, MarketTransportedPerSecond
 * and MarketView into the context, where IdleStep, EventSetup and EventFactoryStep read some of
 * them. ManagerPool, Skills, Floor, Crew and BoostLightning must be set beforehand.
 */
using Tarnel.Game.Guidance.Tutorials.Init;
using Tarnel.Game.Prestige.Trophies;
using Tarnel.Game.Production.Buildings.Init;
using Tarnel.Game.Production.Markets.Init;
using Tarnel.Game.Production.Selling;
using Tarnel.Game.Production.Transporters;
using Tarnel.Game.Production.Transporters.Init;
using Tarnel.Game.Skills.Activation.Init;
using Tarnel.Game.Skills.Effects.Init;

namespace Tarnel.Game.Startup.Build.Floors;

/// <summary>Makes the market and its transporters.</summary>
public sealed class MarketStep(
    SkillEffectFactory skillEffects,
    BuildingFactory buildings,
    MarketFactory markets,
    MarketTutorialFactory tutorials,
    TransporterFactory transporters,
    SkillActivationFactory bells) : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
        var savegame = context.FactorySavegame.MarketSavegame;
        var market = context.Market = markets.CreateMarket(savegame, context.CashModel, context.CashController);
        // Bundles the three things that raise sale income, so selling applies the general
        // modifiers, the raised prices skill and the active boost together.
        var saleBoosts = new SaleBoosts(context.SalesModifierCalculation, context.RaisePricesFactor, context.ActiveBoost.Model);
        (context.MarketCounter, var sales) = markets.CreateSelling(savegame, context.CashController, saleBoosts);
        // The pool learns of the market manager here, before the manager and level tutorials below
        // are given the pool.
        context.ManagerPool.AddMarketManager(market.Manager);
        skillEffects.CreateMarketSkillEffects(context.Skills, market.Values);
        context.MarketTransportedPerSecond = buildings.CreateTransportedPerSecond(market, context.SlotsModel);
        (context.MarketView, var levelPanel) = markets.SetupMarketView(market, context.MarketTransportedPerSecond, sales, context.Floor);
        bells.SetupSkillImageReplacementView(context.MarketView.RaisedPricesView, context.RaisePricesSkill);

        // The crew is tied to the level panel's model as well as to the slots, so the market view
        // has to be set up before it.
        var crew = new TransporterCrew(market, context.Floor, context.SlotsModel, context.SlotsController, [levelPanel.Controller.Model])
        {
            Frame = context.Hud,
        };
        // Trophy effects cover capacity, loading and walking speed; the fourth factor comes from
        // the floor's work faster skill.
        var boosts = new TransporterBoosts(
            context.TrophyEffect(Trophy.MarketCapacity),
            context.TrophyEffect(Trophy.MarketLoadingSpeed),
            context.TrophyEffect(Trophy.MarketWalkingSpeed),
            context.Floor.WorkFasterFactor);
        transporters.CreateMarketTransporterSpawner(crew, boosts, context.MarketCounter);
        // The position is read once, now, and given to both the crew's lightning and the boost
        // lightning, so both strike the same point. MarketView must exist before this line.
        context.Crew.Abilities.Lightning.Destination = context.BoostLightning.Destination =
            context.MarketView.LightningDestinationAnchor.WorldPosition;

        // Points at the first transporter, so Views must hold at least one entry by now; the
        // spawner is therefore created earlier.
        tutorials.CreateMarketTransporterTutorial(context.Factory, crew.Views[0]);
        tutorials.CreateMarketManagerTutorial(context.Factory, context.MarketView.ManagerView, context.ManagerPool);
        tutorials.CreateMarketLevelTutorial(context.Factory, context.MarketView.LevelView.Node, context.ManagerPool);
    }
}
