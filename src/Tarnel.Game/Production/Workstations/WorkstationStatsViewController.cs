using Tarnel.Game.Production.Levels;
using Tarnel.Game.Recipes;

namespace Tarnel.Game.Production.Workstations;

/// <summary>Recomputes a workstation's figures when its level, recipe, boosts or the multi-level choice change.</summary>
public sealed class WorkstationStatsViewController : AbstractController
{
    public WorkstationStatsViewController(
        WorkstationStatsViewModel stats,
        ProductionModel production,
        ActiveRecipeModel activeRecipe,
        LevelModel level,
        MultiLevelUpModel multiLevelUp)
    {
        Observable.Merge(
            level.Level.AsUnit(), multiLevelUp.LevelsToLevelup.AsUnit(), activeRecipe.ActiveRecipe.AsUnit(), production.BatchSize.AsUnit())
            .Subscribe(_ =>
            {
                // The level can rise before the choice is cut to fit the table.
                var target = Math.Min(level.Level.Value + multiLevelUp.LevelsToLevelup.Value, level.MaxLevel);
                stats.UpdateValues(
                    activeRecipe.ActiveRecipe.Value, production.GetValueAtLevel(level.Level.Value), production.GetValueAtLevel(target));
            })
            .AddTo(Disposer);
    }
}
