/*
 * Skill rules are tested on the game's real tables and services, resolved from an Autofac scope
 * built anew for each test. The constructor loads a savegame and creates points, skills and the
 * effect factory from it, in that order, because each step takes the result of the one before.
 * Most effect tests first create the effect, then raise levels through Learn, and compare the live
 * result with strengths read from the same table. Expected values are therefore mostly computed
 * from the table, so rebalancing it does not break them, while literal skill ids do depend on it.
 */
using Autofac;

using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Economy.Currencies.Init;
using Tarnel.Game.Economy.SalesModifiers.Init;
using Tarnel.Game.Framework.SceneManagement;
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Presentation.Confirmation;
using Tarnel.Game.Presentation.Panels.Init;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Production.Transporters;
using Tarnel.Game.Recipes.Upgrades;
using Tarnel.Game.Savegame;
using Tarnel.Game.Savegame.Records;
using Tarnel.Game.Savegame.Records.Production;
using Tarnel.Game.Skills;
using Tarnel.Game.Skills.Effects.Init;
using Tarnel.Game.Skills.Init;
using Tarnel.Game.Skills.Models;
using Tarnel.Game.Skills.PointShop.Init;
using Tarnel.Game.Skills.Tree;
using Tarnel.Game.Skills.Tree.Views;
using Tarnel.Game.Startup.Installers;

namespace Tarnel.Tests.Game.Skills;

public sealed class SkillRulesTests : StageTest
{
    /// <summary>
    /// Owned by the test and disposed in Dispose; the services resolved below live in it.
    /// </summary>
    private readonly ILifetimeScope _scene;
    private readonly PayloadSavegame _payload;
    private readonly McBundle<SkillPointModel, SkillPointController> _points;
    private readonly SkillSet _skills;
    private readonly SkillEffectFactory _effects;

    public SkillRulesTests()
    {
        var bindings = new ContainerBuilder();
        // Without ExternallyOwned the scope would dispose the stage along with itself, although
        // the stage belongs to the base class.
        bindings.RegisterInstance(Stage).ExternallyOwned();
        bindings.RegisterInstance(new SceneContext(Scenes.SkillTree, new SceneRoot(), EventBus));
        ServiceInstaller.Install(bindings);
        _scene = bindings.Build();
        // Skills, points and factories share this one payload, so a change made to it in a test,
        // such as a purchased factory, is seen by the skills.
        _payload = _scene.Resolve<SavegameLoader>().LoadSavegame().PayloadSavegame;
        _points = _scene.Resolve<SkillPointFactory>().CreateSkillPointMcBundle(_payload.SkillTreeSavegame.SkillPointsSavegame);
        _skills = _scene.Resolve<SkillInitializationFactory>().CreateSkills(_payload, _points);
        _effects = _scene.Resolve<SkillEffectFactory>();
    }

    public override void Dispose()
    {
        // The scope goes first, since its services were built on the stage that the base class
        // still holds.
        _scene.Dispose();
        base.Dispose();
    }

    [Fact]
    public void A_skill_not_yet_bought_is_named_from_its_own_row_as_it_is_once_bought()
    {
        var levels = _scene.Resolve<SkillLevelsImporter>();
        foreach (var skill in _skills.InTree)
        {
            var (type, factory) = (skill.SkillModel.Type, SkillsUtil.GetPathFactoryFromId(skill.Id));
            // The title built from the row of level 1 must equal the one built from level 0, so
            // the level 0 row has to carry whatever the title needs.
            Assert.Equal(
                LocalizationService.SkillUpgradeTitle(type, factory, levels.GetParamsAsArray(skill.Id, 1)),
                LocalizationService.SkillUpgradeTitle(type, factory, levels.GetParamsAsArray(skill.Id, 0)));
        }
    }

    [Fact]
    public void A_node_shows_the_factory_or_the_rarity_that_its_skill_raises_and_an_id_outside_the_picture_table_is_refused()
    {
        foreach (var skill in _skills.All.Select(skill => skill.SkillModel))
        {
            // Other kinds of skill have no picture tied to a factory or a rarity and are passed
            // over.
            switch (skill)
            {
                case SingleFactoryIncomeSkillModel income:
                    Assert.Equal(income.Factory, SkillTreeConfig.GetFactory(skill.Id));
                    break;
                case TrophyBoostSecondarySkillModel trophies:
                    Assert.Equal(trophies.Rarity, SkillTreeConfig.GetRarity(skill.Id));
                    break;
            }
        }

        var unknown = Assert.Throws<ArgumentException>(() => SkillTreeConfig.GetFactory(2013));
        Assert.StartsWith("Cannot associate factory with id 2013.", unknown.Message);
        Assert.Equal("id", Assert.Throws<ArgumentException>(() => SkillTreeConfig.GetRarity(6006)).ParamName);
    }

    /// <summary>A node's corner badge is an icon of the square icon grid, as its square seat is, so it stays whole and crisp.</summary>
    [Fact]
    public void Every_node_badge_is_a_square_icon()
    {
        var config = _scene.Resolve<SkillTreeConfig>();
        var settings = _skills.InTree.Select(skill => (skill.Id, Setting: config.GetNodeSetting(skill.SkillModel))).ToList();
        // Nodes without a badge are left out. The id stands on both sides of the comparison only
        // so that a failure names the node.
        Assert.All(
            settings.Where(node => !node.Setting.Badge.IsNone),
            node => Assert.Equal((node.Id, new Vector2(128)), (node.Id, node.Setting.Badge.Size)));
    }

    [Fact]
    public void Every_skill_of_the_table_exists_and_has_a_place_of_its_own_unless_it_is_an_event_skill()
    {
        var table = _scene.Resolve<SkillImporter>();
        var layout = new SkillTreeLayout(_skills.InTree.Select(skill => skill.Id), table);
        var places = _skills.InTree.Select(skill => layout[skill.Id]).ToList();

        // The comparison covers order too: the skills must come in the order in which the table
        // lists their ids.
        Assert.Equal(table.SkillIds, _skills.All.Select(skill => skill.Id));
        Assert.Equal([9001, 9002, 9003], _skills.All.Except(_skills.InTree).Select(skill => skill.Id));
        // Each place lies at distance 0 from itself, so exactly one match means that no other
        // medallion is closer than one side length.
        Assert.All(places, place => Assert.Single(places, other => Vector2.Distance(place, other) < SkillMedallion.Side));
    }

    [Fact]
    public void A_skill_opens_with_its_parent_and_a_path_with_its_factory()
    {
        // In the fresh savegame only 1003 can be reached.
        Assert.Equal([1003], Reachable());

        _skills[1003].LevelController.LevelUpWithCash(1);
        _payload.GetFactorySavegame(Factory.ToyFactory).OwnershipSavegame.IsPurchased.Value = true;
        // Two separate rules act here: the level in 1003 opens 1001, and the purchased toy factory
        // opens 3001 and 3003.
        Assert.Equal([1001, 1003, 3001, 3003], Reachable());

        _skills[1003].LevelController.Reset();
        // Resetting 1003 closes 1001 again, so reachability is not remembered. The toy path
        // depends on the factory and stays open.
        Assert.Equal([1003, 3001, 3003], Reachable());

        IEnumerable<int> Reachable() => _skills.All.Where(skill => skill.IsReachable).Select(skill => skill.Id);
    }

    [Fact]
    public void A_bell_has_the_strength_of_its_level_only_while_it_rings()
    {
        var bell = _scene.Resolve<AllSkillsFactory>().CreateTimedSkill(_skills[1001], _payload.GetFactorySavegame(Factory.GeneralFactory));
        // Recording before the level is learned captures the resting strength of 1 as the first
        // value.
        var strengths = Record(bell.SkillModel.Param1);

        var third = Learn(1001, 3);
        bell.Activate();
        var fourth = Learn(1001, 4);
        // Time runs one past the Param3 of level 3, the level the bell had when it was activated.
        // That has to end the ringing although level 4 was learned meanwhile.
        Play(GameTables.Shared.SkillLevels[1001, 3].Param3 + 1);

        // Learning level 3 in silence adds no entry of its own; its strength appears on
        // activation. Level 4 is learned while the bell rings and takes effect at once.
        Assert.Equal([1, third, fourth, 1], strengths);
        Assert.True(bell.CooldownTimer.IsActive.Value);
    }

    [Fact]
    public void Income_skills_add_up_in_the_factories_that_they_name()
    {
        // Both modifiers exist before anything is learned, so they must follow later level
        // changes.
        var toys = _effects.CreateFactoryIncomeModifier(_skills, Factory.ToyFactory);
        var general = _effects.CreateFactoryIncomeModifier(_skills, Factory.GeneralFactory);

        var (everywhere, toysOnly) = (Learn(1009, 2), Learn(2006, 3));

        // Strengths are factors, and only their parts above 1 are added. With 1.2 and 1.5, for
        // example, the toy factory would get 1.7 and not the product 1.8.
        Assert.Equal(everywhere + toysOnly - 1, toys.CurrentTotalFactor.Value, 9);
        Assert.Equal(everywhere, general.CurrentTotalFactor.Value, 9);
    }

    [Fact]
    public void Power_skills_of_a_building_add_up_with_the_overall_ones_and_speed_skills_stay_apart()
    {
        var (warehouse, market) = (Transporters(), Transporters());
        _effects.CreateWarehouseSkillEffects(_skills, warehouse);
        _effects.CreateMarketSkillEffects(_skills, market);

        // 1018 and 3018 act on both buildings, while 1006 strengthens the warehouse alone.
        var (overall, otherOverall, warehousePower) = (Learn(1018, 1), Learn(3018, 1), Learn(1006, 3));
        var warehouseSpeed = Learn(1008, 2);

        // Each skill contributes its strength less 1, so the base of 1 is counted only once.
        // Capacity and loading both receive this sum.
        var power = 1 + (overall - 1) + (otherOverall - 1) + (warehousePower - 1);
        Assert.Equal(power, warehouse.Capacity.TotalMultiplicativeBoostFactor.Value, 9);
        Assert.Equal(power, warehouse.Load.TotalMultiplicativeBoostFactor.Value, 9);
        Assert.Equal(overall + otherOverall - 1, market.Capacity.TotalMultiplicativeBoostFactor.Value, 9);
        Assert.Equal(warehouseSpeed, warehouse.Move.TotalMultiplicativeBoostFactor.Value, 9);
        // Nothing learned here concerns the market's speed, so its factor must remain exactly 1.
        Assert.Equal(1, market.Move.TotalMultiplicativeBoostFactor.Value);

        // Each call makes fresh models, which keeps a boost for the warehouse from showing up in
        // the market through a shared object.
        static TransporterValues Transporters()
        {
            var table = new FixedTransporterData();
            return new(new MoveModel(table), new LoadModel(table), new CapacityModel(table));
        }
    }

    [Fact]
    public void A_grade_gains_from_its_own_skill_and_from_the_skill_for_all_grades()
    {
        var research = new RecipeUpgradeModel(Resource.IronOre, Resource.Steel, FirstResearch(), _scene.Resolve<RecipeUpgradeImporter>());
        _effects.CreateRecipeSkillEffectController(_skills, research);
        // The plain bonus is taken before any skill is learned; read later, it would already
        // contain the boosts it is meant to check.
        var plainBonus = research.GetProductionFactorAt(RecipeUpgradeLevel.Gold) - 1;
        research.SetRecipeUpgradeLevel(RecipeUpgradeLevel.Gold);

        var (all, gold) = (Learn(1015, 1), Learn(3008, 2));

        // Skills scale only the part of the factor above 1. If gold gave 3, with strengths 1.2 and
        // 1.5, the result would be 1 + 2 * 1.7 = 4.4.
        Assert.Equal(1 + plainBonus * (all + gold - 1), research.ProductionFactor.Value, 9);
        // Ruby receives only the skill for all grades; the gold skill must not leak into it.
        Assert.Equal(all, research.ProductionBoostFactors[RecipeUpgradeLevel.Ruby], 9);
        // Base has a factor of 1 and thus no bonus to scale, so no skill changes it.
        Assert.Equal(1, research.GetProductionFactorAt(RecipeUpgradeLevel.Base));

        RecipeUpgradeSavegame FirstResearch() =>
            _payload.GetFactorySavegame(Factory.GeneralFactory).AllRecipesSavegame.AllRecipes[0].RecipeUpgradeSavegame;
    }

    [Fact]
    public void Ad_skills_reach_the_campaign_of_every_factory()
    {
        var campaigns = _scene.Resolve<SalesModifierFactory>().CreateAdCampaignSalesModifiersForAllFactories(_payload.AllFactoriesSavegame);
        _effects.CreateAllAdCampaignSkillEffectControllers(_skills, campaigns);
        // The music factory stands as a sample for the rest, since the effects were attached to
        // the campaigns of all factories in one call.
        var (modifier, _, timer) = campaigns[Factory.MusicFactory];
        // These are the values before learning, copied out because the same objects change below.
        var (factor, extension, maximum) = (modifier.FactorWhenActive.Value, timer.TimePerExtension, timer.MaxDuration);

        var (stronger, longer, higher) = (Learn(4010, 2), Learn(4004, 1), Learn(4006, 3));

        Assert.Equal(factor * stronger, modifier.FactorWhenActive.Value, 9);
        // The campaign has not been started, so its stronger factor must not affect the total yet.
        Assert.Equal(1, modifier.CurrentTotalFactor.Value);
        Assert.Equal(extension * longer, timer.TimePerExtension, 6);
        Assert.Equal(maximum * higher, timer.MaxDuration, 6);
    }

    [Fact]
    public void Every_night_shift_skill_counts_towards_the_video_bonus()
    {
        var bonus = _effects.CreateIdleCashAdBoost(_skills);

        // Sum runs at once and Learn has a side effect: working out the expected value is also
        // what raises the skills, after the bonus was created. Skills of this type are found by
        // type, so a new one in the table is covered too.
        var expected = 1 + _skills.OfTypes(SkillType.IdleCashAdBoost).Sum(skill => Learn(skill.Id, 1) - 1);

        Assert.Equal(expected, bonus.Value, 9);
    }

    [Fact]
    public void Each_factory_pays_its_own_rising_price_less_the_discount_and_the_last_price_holds_for_ever()
    {
        var prices = GameTables.Shared.SkillPointCosts.Params;
        var offers = _scene.Resolve<SkillPointShopFactory>().CreateCashOffers(_payload, _skills, _points.Controller);
        var general = offers[Factory.GeneralFactory];
        var pointsBefore = _points.Model.Amount.Value;

        // The balance is set to exactly the first price, which is enough for one point and leaves
        // nothing for a second.
        general.CurrencyModel.UpdateAmount(prices[0].Cost);
        Assert.True(general.Model.CanAfford.Value);
        general.Controller.Purchase(() => { });
        // The callback runs only on success, so reaching it at all fails the test.
        general.Controller.Purchase(() => Assert.Fail("The second point cannot be paid."));

        Assert.Equal((pointsBefore + 1, 0), (_points.Model.Amount.Value, general.CurrencyModel.Amount.Value));
        // The general factory has moved on to the second price while the toy factory still asks
        // the first, because each counts its own purchases.
        Assert.Equal((prices[1].Cost, prices[0].Cost), (general.Model.Cost.Value, offers[Factory.ToyFactory].Model.Cost.Value));

        // The count goes past the end of the price table, where the last entry must go on applying
        // instead of an index error.
        general.Bought.UpdateAmount(prices.Count + 5);
        Assert.Equal(prices[^1].Cost, general.Model.Cost.Value);

        var discount = Learn(1011, 2);
        // The discount is stored as a factor above 1 and mirrored around 1: a strength of 1.1
        // would leave 0.9 of the price. Dividing by the undiscounted price keeps the tolerance
        // relative.
        Assert.Equal(2 - discount, general.Model.Cost.Value / prices[^1].Cost, 9);
    }

    [Fact]
    public void A_pack_of_points_costs_its_size_in_super_cash_and_a_yes_given_after_the_balance_fell_buys_nothing()
    {
        // The price is the size of the pack, 5, times the super cash asked for one point in the
        // parameter table.
        var price = 5 * GameTables.Shared.SkillParams.ValueOf("SkillSuperCash");
        using var superCash = new SuperCashController(new SuperCashModel(_payload.SuperCashSavegame));
        using var confirmation = new ConfirmationController(_scene.Resolve<PanelFactory>().CreatePanel(), EventBus);
        var pack = _scene.Resolve<SkillPointShopFactory>().CreateSkillPointPurchaseBundle(5, _points.Controller, superCash, confirmation);
        var (pointsBefore, bought) = (_points.Model.Amount.Value, 0);

        // One below the price and then the price itself test both sides of the limit.
        superCash.CurrencyModel.UpdateAmount(price - 1);
        Assert.False(pack.Model.CanAfford.Value);
        superCash.CurrencyModel.UpdateAmount(price);
        Assert.True(pack.Model.CanAfford.Value);

        // Purchase only asks for confirmation. Neither points nor super cash may move until
        // Confirm is called.
        pack.Controller.Purchase(() => bought++);
        Assert.Equal((pointsBefore, price), (_points.Model.Amount.Value, superCash.CurrencyModel.Amount.Value));
        // The balance drops by one between question and answer, so affordability has to be checked
        // again on Confirm.
        superCash.Spend(1);
        confirmation.Confirm();
        // The refused purchase takes nothing and skips the callback; price - 1 is just what Spend
        // left.
        Assert.Equal((pointsBefore, price - 1, 0), (_points.Model.Amount.Value, superCash.CurrencyModel.Amount.Value, bought));

        superCash.Earn(1);
        pack.Controller.Purchase(() => bought++);
        confirmation.Confirm();
        Assert.Equal((pointsBefore + 5, 0, 1), (_points.Model.Amount.Value, superCash.CurrencyModel.Amount.Value, bought));
        // Unlike the cash offers, a pack keeps its price after a purchase.
        Assert.Equal(price, pack.Model.Cost.Value);
    }

    /// <returns>The strength of that level.</returns>
    private double Learn(int id, int level)
    {
        // This sets the level directly, so no points or cash are spent and neither parent nor
        // factory has to be unlocked. The level must have a row in the shared table for the
        // strength to be read.
        _skills[id].LevelModel.UpdateLevel(level);
        return GameTables.Shared.SkillLevels[id, level].Param1;
    }

    /// <summary>
    /// Constant values keep the base figures independent of the level, so the tests look at boost
    /// factors alone.
    /// </summary>
    private sealed class FixedTransporterData : ITransporterData
    {
        public double GetCapacity(int level) => 10;

        public double GetMovingSpeed(int level) => 1;

        public double GetLoadingSpeed(int level) => 5;
    }
}
