using System.Collections.ObjectModel;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Recipes.Upgrades;

namespace Tarnel.Game.Economy.RewardSummaries;

/// <summary>The currencies and the research grade that one reward or purchase brought.</summary>
public sealed record ReceivedAmounts
{
    public double SuperCash { get; init; }

    public double SkillPoints { get; init; }

    public double EventTickets { get; init; }

    public IReadOnlyDictionary<Factory, double> Cash { get; init; } = ReadOnlyDictionary<Factory, double>.Empty;

    public RecipeUpgradeLevel RecipeUpgradeLevel { get; init; } = RecipeUpgradeLevel.Base;
}
