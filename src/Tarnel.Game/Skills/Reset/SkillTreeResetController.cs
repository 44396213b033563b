using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Presentation.Panels;

namespace Tarnel.Game.Skills.Reset;

/// <summary>Takes back every level bought in the tree and returns the points.</summary>
public sealed class SkillTreeResetController(
    SkillTreeResetModel model, PanelController panel, SuperCashController superCash, SkillPointController skillPoints) : AbstractController
{
    public void ResetSkillTree()
    {
        if (!model.CanReset.Value || !superCash.TrySpend(model.Cost.Value))
        {
            return;
        }

        model.WasSkillTreeReset.Value = true;
        skillPoints.Earn(model.Levels.Sum(level => level.GetTotalCostSpend()));
        foreach (var level in model.Levels)
        {
            level.UpdateLevel(0);
        }

        panel.Close(CloseSource.UiInteraction);
    }
}
