using Tarnel.Game.Production.Resources;
using Tarnel.Game.Production.Slots;

namespace Tarnel.Game.Savegame.BalancingFixes;

/// <summary>Has the workstations rearranged, once, for the most advanced of the changed products that they make.</summary>
public sealed class BalancingChangeFixController : AbstractController
{
    public BalancingChangeFixController(
        BalancingChangeFixModel model, IEnumerable<Resource> affectedOutputs, SlotsController slots, Action<Resource> optimizeForResource)
    {
        if (model.BalancingChangeFixApplied)
        {
            return;
        }

        if (affectedOutputs.Where(output => slots.GetSlotsWithActiveRecipeOutput(output).Count > 0).ToList() is [.., var last])
        {
            optimizeForResource(last);
        }

        model.UpdateBalancingChangeFixAppliedValue(true);
    }
}
