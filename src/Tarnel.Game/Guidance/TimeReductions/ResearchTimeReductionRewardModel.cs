using Tarnel.Game.Production.Resources;
using Tarnel.Game.Recipes.Upgrades;

namespace Tarnel.Game.Guidance.TimeReductions;

/// <summary>The videos that shorten a research, and the research that they would shorten.</summary>
public sealed class ResearchTimeReductionRewardModel(RecipeUpgradeImporter data)
    : AbstractTimeReductionModel(data.GetAdSkipTime(), data.GetAmountOfAdAtOnce())
{
    private readonly ReactiveProperty<Resource> _currentResource = new(default);
    private readonly ReactiveProperty<bool> _researchInProgress = new(false);

    /// <summary>The resource whose research started last; none until one has.</summary>
    public IReadOnlyReactiveProperty<Resource> CurrentResource => _currentResource;

    public IReadOnlyReactiveProperty<bool> ResearchInProgress => _researchInProgress;

    public void SetCurrentResource(Resource resource) => _currentResource.Value = resource;

    public void SetResearchInProgress(bool isInProgress) => _researchInProgress.Value = isInProgress;
}
