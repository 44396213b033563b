/*
 * Carries the parts of one reward as an immutable record whose defaults all mean nothing received,
 * so a caller sets only what it has. Of fills one from a bundle.
 */
using System.Collections.ObjectModel;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Recipes.Upgrades;
using Tarnel.Game.Shop;
using Tarnel.Game.Shop.Bundles;
using Tarnel.Game.Shop.Items;

namespace Tarnel.Game.Economy.RewardSummaries;

/// <summary>The currencies and the research grade that one reward or purchase brought.</summary>
public sealed record ReceivedAmounts
{
    public double SuperCash { get; init; }

    public double SkillPoints { get; init; }

    public double EventTickets { get; init; }

    /// <summary>
    /// Empty instead of null, so that a reward without cash can be enumerated as it is.
    /// </summary>
    public IReadOnlyDictionary<Factory, double> Cash { get; init; } = ReadOnlyDictionary<Factory, double>.Empty;

    public RecipeUpgradeLevel RecipeUpgradeLevel { get; init; } = RecipeUpgradeLevel.Base;

    /// <summary>
    /// Cash gets an entry for each factory below FactorySeven, even at zero, so readers have to
    /// filter. Appending Base keeps Max from throwing on a bundle without research; among several
    /// grades the highest wins.
    /// </summary>
    public static ReceivedAmounts Of(BundleModel bundle) => new()
    {
        SuperCash = bundle.GetAmountOfType(RewardType.SuperCash),
        SkillPoints = bundle.GetAmountOfType(RewardType.SkillPoints),
        Cash = Enum.GetValues<Factory>().Where(factory => factory < Factory.FactorySeven)
            .ToDictionary(factory => factory, factory => bundle.GetAmountOfType(RewardType.Cash, factory)),
        RecipeUpgradeLevel = bundle.Items.OfType<RecipeUpgradeItemModel>().Select(item => item.UpgradeLevel)
            .Append(RecipeUpgradeLevel.Base).Max(),
    };
}
