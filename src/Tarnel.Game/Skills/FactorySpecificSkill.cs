namespace Tarnel.Game.Skills;

/// <summary>The skills that every factory's path has at fixed ids.</summary>
public enum FactorySpecificSkill
{
    WorkFaster = 1,
    RaisePrices = 2,
    RecipeLayoutAssistant = 3,
    AdCampaignModifier = 4,
}
