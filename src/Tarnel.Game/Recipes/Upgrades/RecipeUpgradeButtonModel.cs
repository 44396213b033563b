using Tarnel.Game.Production.Resources;

namespace Tarnel.Game.Recipes.Upgrades;

/// <summary>The research that is running in the factory, as the research button and the covered rows of the list show it.</summary>
public sealed class RecipeUpgradeButtonModel : AbstractModel
{
    private readonly ReactiveProperty<double> _remainingTimeInSeconds = new(0);
    private readonly ReactiveProperty<bool> _isResearching = new(false);

    public Resource OutputResource { get; set; }

    /// <summary>The full length of the research, in seconds.</summary>
    public double MaxDuration { get; set; }

    /// <summary>Keeps its last value when the research ends.</summary>
    public IReadOnlyReactiveProperty<double> RemainingTimeInSeconds => _remainingTimeInSeconds;

    public IReadOnlyReactiveProperty<bool> IsResearching => _isResearching;

    public void SetRemainingTimeInSeconds(double seconds) => _remainingTimeInSeconds.Value = seconds;

    public void SetIsResearching(bool isResearching) => _isResearching.Value = isResearching;
}
