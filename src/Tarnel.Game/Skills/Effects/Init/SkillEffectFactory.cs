/*
 * Wires skill strengths into the models that they improve. An effect method picks skill models by
 * type, selects one reactive strength from each and passes them to Follow, whose
 * SkillEffectController sums the bonuses and calls the target's setter on each change. Some
 * methods instead return something for the caller to read, such as a modifier, a property or the
 * skill models themselves. Effects live as long as the given owner, or as long as the scene
 * without one.
 */
using Tarnel.Game.Economy.Boosts;
using Tarnel.Game.Economy.SalesModifiers;
using Tarnel.Game.Framework.Countdowns;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Transporters;
using Tarnel.Game.Production.Workstations;
using Tarnel.Game.Recipes.Upgrades;
using Tarnel.Game.Skills.Models;
using Tarnel.Game.Skills.PointShop;

namespace Tarnel.Game.Skills.Effects.Init;

/// <summary>
/// Connects each kind of skill to the models that it improves. The effects on a floor's models may be given an owner of their own, in
/// place of the scene, where those models have one.
/// </summary>
public sealed class SkillEffectFactory(SceneContext scene) : AbstractFactory(scene)
{
    public void CreateWorkstationSkillEffect(SkillSet skills, ProductionModel production, Disposer? owner = null) =>
        CreatePowerEffect(skills, SkillType.WorkstationPower, production, owner);

    /// <summary>
    /// Warehouse and market differ only in the pair of skill types; the wiring itself is shared in
    /// CreateTransporterEffects.
    /// </summary>
    public void CreateWarehouseSkillEffects(SkillSet skills, TransporterValues transporters, Disposer? owner = null) =>
        CreateTransporterEffects(skills, transporters, (SkillType.WarehousePower, SkillType.WarehouseWalkingSpeed), owner);

    public void CreateMarketSkillEffects(SkillSet skills, TransporterValues transporters, Disposer? owner = null) =>
        CreateTransporterEffects(skills, transporters, (SkillType.MarketPower, SkillType.MarketWalkingSpeed), owner);

    public void CreatePrestigeSkillEffectController(SkillSet skills, AbstractBoostableModel prestige) =>
        Follow(
            skills.ModelsOf<PrestigeSkillModel>(SkillsUtil.PrestigeSkillTypes).Select(skill => skill.StarsBoost),
            prestige.SetSkillBoostFactor);

    /// <summary>
    /// Sets up one follower per grade. A skill that affects several grades feeds each of their
    /// followers, so its bonus counts once in each grade.
    /// </summary>
    public void CreateRecipeSkillEffectController(SkillSet skills, RecipeUpgradeModel research, Disposer? owner = null)
    {
        var recipeSkills = skills.ModelsOf<RecipeSkillModel>(SkillsUtil.RecipeSkillTypes);
        foreach (var grade in Enum.GetValues<RecipeUpgradeLevel>())
        {
            Follow(
                recipeSkills.Where(skill => skill.Affects(grade)).Select(skill => skill.ProductionBoost),
                factor =>
                {
                    // The factor is stored before the update is requested, so that the update can
                    // take it into account. Each pass of the loop has its own grade variable, so
                    // every callback keeps writing to its own entry.
                    research.ProductionBoostFactors[grade] = factor;
                    research.UpdateProductionFactors();
                },
                owner);
        }
    }

    public void CreateSkillPointsDiscountSkillEffectController(SkillSet skills, IDiscountable offer) =>
        Follow(
            skills.ModelsOf<SkillPointsDiscountSkillModel>(SkillsUtil.SkillPointsDiscountTypes).Select(skill => skill.Discount),
            offer.SetTotalDiscount);

    public void CreateBarrierTimeReductionSkillEffectController(SkillSet skills, DurationModel wait) =>
        Follow(
            skills.ModelsOf<TimeReductionSkillModel>(SkillType.BarrierTimeReduction).Select(skill => skill.Reduction),
            wait.SetSkillBoostFactor);

    public void CreateResearchTimeSkipExtensionSkillEffectController(SkillSet skills, IBoostableController videoReward) =>
        CreateTimeSkipEffect(skills, SkillType.ResearchTimeSkipExtension, videoReward);

    public void CreateBarrierTimeSkipExtensionSkillEffectController(SkillSet skills, IBoostableController videoReward) =>
        CreateTimeSkipEffect(skills, SkillType.BarrierTimeSkipExtension, videoReward);

    /// <summary>The multiplier that the income skills put on one factory.</summary>
    public SalesModifierModel CreateFactoryIncomeModifier(SkillSet skills, Factory factory)
    {
        // The modifier belongs to the scene and starts from Zero; the follower below fills in the
        // factor from the skills that apply to this factory.
        var modifier = Own(SalesModifierModel.Zero(SalesModifierName.Skill));
        var incomeSkills = skills.ModelsOf<FactoryIncomeSkillModel>(SkillsUtil.FactoryIncomeSkillTypes);
        Follow(incomeSkills.Where(skill => skill.AppliesTo(factory)).Select(skill => skill.IncomeBoost), factor =>
        {
            // The skills' strength goes in as the base factor, hence the 0 for the boost in the
            // next call. It is flagged active at all times because no timer governs it, unlike the
            // ad campaigns below.
            modifier.SetCurrentBaseFactor(factor);
            modifier.UpdateTotalFactorWithSkillBoost(isSalesModifierActive: true, 0, SalesModifierModel.BoostType.Additive);
        });
        return modifier;
    }

    public void CreateAllAdCampaignSkillEffectControllers(
        SkillSet skills, IReadOnlyDictionary<Factory, TemporarySalesModifierBundle> campaigns)
    {
        // The three lists do not depend on the campaign, so they are fetched once and shared by
        // the followers of every factory.
        var maxDurations = skills.ModelsOf<AdCampaignMaxDurationSkillModel>(SkillType.AdCampaignMaxDuration);
        var boosts = skills.ModelsOf<AdCampaignBoostSkillModel>(SkillType.AdCampaignBoost);
        var extensions = skills.ModelsOf<AdCampaignTimePerExtensionSkillModel>(SkillType.AdCampaignDuration);
        foreach (var (modifier, _, timer) in campaigns.Values)
        {
            // Modifier and timer each hold the maximum duration boost, so both receive the same
            // factor in one callback. Updating just one would let them disagree about how long a
            // campaign may run.
            Follow(maxDurations.Select(skill => skill.DurationBoost), factor =>
            {
                modifier.UpdateMaxDurationWithSkillBoost(factor);
                timer.UpdateMaxDurationBoost(factor);
            });
            // The timer's state is sampled when the skill factor changes. A campaign that starts
            // or ends does not run this callback.
            Follow(boosts.Select(skill => skill.AdsModifier), factor =>
                modifier.UpdateTotalFactorWithSkillBoost(timer.IsActive.Value, factor, SalesModifierModel.BoostType.Multiplicative));
            // As with the maximum duration, the time per extension goes to the modifier and the
            // timer together.
            Follow(extensions.Select(skill => skill.TimePerExtensionBoost), factor =>
            {
                modifier.UpdateTimePerExtensionWithSkillBoost(factor);
                timer.UpdateExtensionBoost(factor);
            });
        }
    }

    /// <summary>What the skills multiply the video bonus on offline earnings by.</summary>
    public IReadOnlyReactiveProperty<double> CreateIdleCashAdBoost(SkillSet skills)
    {
        // Starts at 1, the neutral multiplier, so a reader that comes before the first factor
        // changes nothing by multiplying.
        var boost = Own(new ReactiveProperty<double>(1));
        Follow(
            skills.ModelsOf<IdleCashAdBoostSkillModel>(SkillType.IdleCashAdBoost).Select(skill => skill.AdBoost),
            factor => boost.Value = factor);
        return boost;
    }

    /// <summary>
    /// Follows the maximum level, so lower levels of the skill count for nothing here. The set must
    /// contain a BoostAllFactories skill, since First throws on an empty sequence.
    /// </summary>
    public IReadOnlyReactiveProperty<bool> CreateBoostsAllFactories(SkillSet skills) =>
        skills.OfTypes(SkillType.BoostAllFactories).First().LevelModel.IsAtMaxLevel;

    public List<TrophyBoostPrimarySkillModel> GetTrophyBoostPrimarySkillModel(SkillSet skills) =>
        skills.ModelsOf<TrophyBoostPrimarySkillModel>(SkillType.TrophyBoostPrimary);

    public List<TrophyBoostSecondarySkillModel> GetTrophyBoostSecondarySkillModel(SkillSet skills) =>
        skills.ModelsOf<TrophyBoostSecondarySkillModel>(SkillType.TrophyBoostSecondary);

    private void CreateTransporterEffects(
        SkillSet skills, TransporterValues transporters, (SkillType Power, SkillType Speed) type, Disposer? owner)
    {
        // One power skill raises both what a transporter carries and how it loads, each through a
        // follower of its own. Speed is separate and goes to Move alone.
        CreatePowerEffect(skills, type.Power, transporters.Capacity, owner);
        CreatePowerEffect(skills, type.Power, transporters.Load, owner);
        Follow(
            skills.ModelsOf<SpeedSkillModel>(type.Speed).Select(skill => skill.SpeedBoost), transporters.Move.SetSkillBoostFactor, owner);
    }

    /// <summary>
    /// OverallPower is added to the specific type, so a general skill improves every target wired
    /// here. A WorkstationPower of 1.2 and an OverallPower of 1.1 give the production model 1.3,
    /// not 1.32.
    /// </summary>
    private void CreatePowerEffect(SkillSet skills, SkillType type, AbstractBoostableModel target, Disposer? owner) =>
        Follow(
            skills.ModelsOf<PowerSkillModel>(type, SkillType.OverallPower).Select(skill => skill.PowerBoost),
            target.SetSkillBoostFactor,
            owner);

    private void CreateTimeSkipEffect(SkillSet skills, SkillType type, IBoostableController target) =>
        Follow(skills.ModelsOf<TimeSkipExtensionSkillModel>(type).Select(skill => skill.ExtensionBoostFactor), target.SetSkillBoostFactor);

    /// <summary>
    /// Without an owner the effect lasts until the scene is disposed. Pass one when the target goes
    /// away earlier, or the subscription would keep calling a discarded model. The sum also works
    /// below 1: strengths of 0.9 and 0.95 reach the callback as 0.85.
    /// </summary>
    private void Follow(IEnumerable<IReadOnlyReactiveProperty<double>> strengths, Action<double> apply, Disposer? owner = null) =>
        new SkillEffectController(strengths, apply).AddTo(owner ?? SceneDisposer);
}
