using Tarnel.Game.Guidance.Quests;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Production.Workstations;
using Tarnel.Game.Recipes;
using Tarnel.Game.Skills.LayoutAssistant;
using Tarnel.Game.Startup.Build;
using Tarnel.Tools.Driving;

namespace Tarnel.Tools.Balance.Planning;

/// <summary>What one workstation is to make, and whether it sells that or passes it on.</summary>
public sealed record Job(Resource Product, bool Sells);

/// <summary>Shares the workstations out: a line at the bottom for each quest that can be served, the rest for the best product.</summary>
public sealed class FloorPlan
{
    /// <summary>So many of the newest recipes are compared.</summary>
    private const int Candidates = 4;

    private readonly FactoryBuildContext _built;
    private readonly RecipeImporter _recipes;
    private readonly double[] _strengths;

    public FloorPlan(GameDriver game)
    {
        (_built, _recipes) = (game.Built, game.Resolve<RecipeImporter>());
        // The player keeps all workstations at one output, but those at their last level fall behind.
        var best = _built.Workstations.Max(station => station.ProductionModel.BatchSize.Value);
        _strengths =
            [.. _built.Workstations.Select(each => each.LevelModel.AtMaxLevel() ? each.ProductionModel.BatchSize.Value / best : 1)];
        var free = _strengths.Length;
        MainProduct = _built.OwnedProducts.Where(product => SlotsFor(product) <= free).TakeLast(Candidates).MaxBy(YieldOf);
        foreach (var product in _built.OpenQuests.Where(CanServe).Select(quest => quest.Resource).Where(product => product != MainProduct))
        {
            if (SlotsFor(product) + SlotsFor(MainProduct) <= free)
            {
                Jobs.InsertRange(0, LineOf(product, _strengths[(free - SlotsFor(product))..free]));
                free -= SlotsFor(product);
            }
        }

        QuestSlots = Jobs.Count;
        Jobs.InsertRange(0, LineOf(MainProduct, _strengths[..free]));
    }

    public Resource MainProduct { get; }

    public int QuestSlots { get; }

    /// <summary>From the top.</summary>
    public List<Job> Jobs { get; } = [];

    /// <summary>The factory does the planned jobs and no others, in whatever proportions.</summary>
    public bool IsMet => _built.Workstations.Select(JobOf).ToHashSet().SetEquals(Jobs);

    public static Job JobOf(Workstation station) =>
        new(station.ActiveRecipeModel.GetOutputResource(), station.ChooseOutputStorageModel.UseSellOutput.Value);

    /// <summary>What the factory's workstations would earn together for one run each, if all worked on a product.</summary>
    public double YieldOf(Resource product)
    {
        var line = LineOf(product, _strengths).Zip(_strengths).ToList();
        return _built.ValueOf(product) * _recipes.GetInputsForRecipe(product)
            .Min(part => line.Where(slot => slot.First.Product == part.Key).Sum(slot => slot.Second) / part.Value);
    }

    private int SlotsFor(Resource product) => _recipes.GetRequiredWorkstationsToProduce(product);

    private bool CanServe(QuestModel quest) => _built.OwnedProducts.Contains(quest.Resource) && _built.HasGradeFor(quest);

    private List<Job> LineOf(Resource product, double[] strengths) =>
    [
        .. (RecipeLayout.Plan(_recipes.GetInputsForRecipe(product), strengths) ?? [])
            .Select(made => new Job(made, Sells: made == product)),
    ];
}
