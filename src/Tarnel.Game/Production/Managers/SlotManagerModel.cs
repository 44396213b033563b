using Tarnel.Game.Production.Factories;
using Tarnel.Game.Savegame.Records.Common;

namespace Tarnel.Game.Production.Managers;

/// <summary>A workstation's manager. Only the first one has to be hired.</summary>
public sealed class SlotManagerModel : AbstractManagerModel
{
    public SlotManagerModel(ISlotManagerData data, int slot, OwnershipSavegame savegame, Factory factory)
        : base(savegame, factory, data.GetManagerCost(slot))
    {
        if (slot > 1)
        {
            SetManagerPurchased(true);
        }
    }
}
