/*
 * Words the requirements and the progress of quests, either as cash earned with a product or as a
 * level that the product must reach. Cash is formatted in the factory's currency by CashAmount,
 * while levels arrive as finished text.
 */
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Resources;

namespace Tarnel.Game.Localization;

// The quests of a barrier.
public static partial class LocalizationService
{
    /// <summary>
    /// The product is in the plural beside a cash amount; the level texts below name it in the
    /// singular.
    /// </summary>
    public static string QuestRequirementsTooltip(double amount, Factory factory, Resource resource) =>
        Format(LocaKeys.QuestRequirementsTooltip, CashAmount(factory, amount, false), ResourcePlural(resource));

    public static string QuestProgression(double currentAmount, double requiredAmount, Factory factory) =>
        Format(LocaKeys.QuestProgression, CashAmount(factory, currentAmount, false), CashAmount(factory, requiredAmount, false));

    public static string QuestRequirementsDescription(string currentLevel, Resource resource, string requiredLevel) =>
        Format(LocaKeys.UpdatedQuestRequirementsDescription, currentLevel, ResourceSingular(resource), requiredLevel);

    /// <summary>
    /// Leaves out the current level and otherwise takes the same values.
    /// </summary>
    public static string QuestRequirementsDescriptionBase(Resource resource, string requiredLevel) =>
        Format(LocaKeys.UpdatedQuestRequirementsDescriptionBase, ResourceSingular(resource), requiredLevel);
}
