using Tarnel.Game.Guidance.Quests;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Production.Workstations;
using Tarnel.Game.Recipes;
using Tarnel.Game.Savegame.Migration;
using Tarnel.Game.Skills.LayoutAssistant;
using Tarnel.Game.Startup.Build;
using Tarnel.Tools.Driving;

namespace Tarnel.Tools.Balance.Planning;

/// <summary>What one workstation is to make, and whether it sells that or passes it on.</summary>
public sealed record Job(Resource Product, bool Sells);

/// <summary>Shares the workstations out: one line at the top for each quest that can be worked on, and all others for the best product.</summary>
public sealed class FloorPlan
{
    private readonly FactoryBuildContext _built;
    private readonly RecipeImporter _recipes;

    public FloorPlan(GameDriver game)
    {
        (_built, _recipes) = (game.Built, game.Resolve<RecipeImporter>());
        var slots = _built.Workstations.Count;
        MainProduct = BestProduct(slots);
        foreach (var quest in _built.OpenQuests.Where(CanServe).Where(quest => quest.Resource != MainProduct))
        {
            var line = LineOf(quest.Resource, _recipes.GetRequiredWorkstationsToProduce(quest.Resource));
            if (Jobs.Count + line.Count + _recipes.GetRequiredWorkstationsToProduce(MainProduct) <= slots)
            {
                Jobs.AddRange(line);
            }
        }

        HasQuestLines = Jobs.Count > 0;
        Jobs.AddRange(LineOf(MainProduct, slots - Jobs.Count));
    }

    public Resource MainProduct { get; }

    public bool HasQuestLines { get; }

    /// <summary>From the top.</summary>
    public List<Job> Jobs { get; } = [];

    /// <summary>The factory does the planned jobs and no others, in whatever proportions.</summary>
    public bool IsMet => _built.Workstations.Select(JobOf).ToHashSet().SetEquals(Jobs);

    public static Job JobOf(Workstation station) =>
        new(station.ActiveRecipeModel.GetOutputResource(), station.ChooseOutputStorageModel.UseSellOutput.Value);

    /// <summary>What the factory's workstations would earn together for one run each, if all worked on a product.</summary>
    public double YieldOf(Resource product)
    {
        var line = LineOf(product, _built.Workstations.Count);
        return _built.ValueOf(product) * _recipes.GetInputsForRecipe(product).Min(part => line.Count(job => job.Product == part.Key) / part.Value);
    }

    private Resource BestProduct(int slots) =>
        _built.OwnedProducts.Where(product => _recipes.GetRequiredWorkstationsToProduce(product) <= slots).TakeLast(4).MaxBy(YieldOf);

    private bool CanServe(QuestModel quest) =>
        _built.OwnedProducts.Contains(quest.Resource) && _built.RecipeUpgradeModels[quest.Resource].RecipeUpgradeLevel.Value >= quest.RecipeUpgradeLevel;

    private List<Job> LineOf(Resource product, int slots) =>
    [
        .. (RecipeLayout.Plan(_recipes.GetInputsForRecipe(product), [.. Enumerable.Repeat(1.0, slots)]) ?? [])
            .Select(made => new Job(made, Sells: made == product)),
    ];
}
