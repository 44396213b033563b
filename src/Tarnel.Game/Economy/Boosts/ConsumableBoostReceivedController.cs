using Tarnel.Game.Presentation.Panels;

namespace Tarnel.Game.Economy.Boosts;

/// <summary>Announces a boost that has gone into the inventory.</summary>
public sealed class ConsumableBoostReceivedController(ConsumableBoostReceivedModel model, VisibleController panel) : AbstractController
{
    public void ShowForReceivedBoostType(ConsumableBoostModel boost)
    {
        model.SetReceivedBoostModel(boost);
        panel.Open();
    }
}
