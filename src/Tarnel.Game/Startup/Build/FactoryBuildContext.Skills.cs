/*
 * Holds the skills, the controllers of the two bells and the skill point offers for later build
 * steps. The bell factors and the layout assistant skill are derived at each read, and fail while
 * the member they start from is still null.
 */
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Skills;
using Tarnel.Game.Skills.Controllers;
using Tarnel.Game.Skills.LayoutAssistant;
using Tarnel.Game.Skills.Models;
using Tarnel.Game.Skills.PointShop;

namespace Tarnel.Game.Startup.Build;

// The skills, the factory's bells and the offers of skill points.
public sealed partial class FactoryBuildContext
{
    public SkillSet Skills { get; set; } = null!;

    /// <summary>
    /// Its SkillModel must be a WorkFasterSkillModel, since WorkFasterFactor casts to it and throws
    /// InvalidCastException otherwise. The controller below is bound to RaisePricesSkillModel in
    /// the same way.
    /// </summary>
    public TimedSkillController WorkFasterSkill { get; set; } = null!;

    public TimedSkillController RaisePricesSkill { get; set; } = null!;

    /// <summary>1 unless the red bell rings.</summary>
    public IReadOnlyReactiveProperty<double> WorkFasterFactor => ((WorkFasterSkillModel)WorkFasterSkill.SkillModel).SpeedupFactor;

    /// <summary>1 unless the yellow bell rings.</summary>
    public IReadOnlyReactiveProperty<double> RaisePricesFactor => ((RaisePricesSkillModel)RaisePricesSkill.SkillModel).BoostSales;

    /// <summary>
    /// Looked up by the open factory, as this skill exists per factory; RecipeLayoutAssistantLevel
    /// reads its level from here.
    /// </summary>
    public SkillBundle LayoutAssistantSkill => Skills[Factory, FactorySpecificSkill.RecipeLayoutAssistant];

    public PanelController LayoutAssistantPopup { get; set; } = null!;

    public RecipeLayoutAssistantSkillController LayoutAssistant { get; set; } = null!;

    public OrderedDictionary<Factory, CashSkillPointOffer> SkillPointCashOffers { get; set; } = null!;
}
