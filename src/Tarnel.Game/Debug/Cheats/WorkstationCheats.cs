using Tarnel.Game.Debug.Options;
using Tarnel.Game.Production.Slots;
using Tarnel.Game.Production.Workstations;

namespace Tarnel.Game.Debug.Cheats;

/// <summary>Fills the slots of the open factory and sets the levels of its workstations.</summary>
public sealed class WorkstationCheats : AbstractCheats
{
    /// <summary>The level of each slot, from the top, for a factory whose floors keep up with each other.</summary>
    private static readonly int[] EqualLevels =
    [
        688, 669, 655, 642, 630, 608, 595, 583, 570, 557, 526, 510, 494, 481, 469,
        427, 415, 402, 388, 374, 329, 296, 263, 229, 196, 151, 118, 82, 42, 1,
    ];

    private readonly SlotsController _slots;

    public WorkstationCheats(DebugOptions options, SlotsController slots, BarrierCheats barriers)
    {
        _slots = slots;

        // Subscribed first, so that the buttons which also set levels find every slot filled.
        var unlocks = Observable.Merge(
            options.UnlockAllWorkstations, options.UnlockAndMaxOutWorkstations, options.UnlockAndMaxOutWorkstationsButLast);
        On(unlocks, _ =>
        {
            barriers.RemoveAllBarriers();
            slots.SetToMaxLevel();
        });
        On(options.MaxWorkstations.Merge(options.UnlockAndMaxOutWorkstations), _ => SetLevels(MaxLevel));
        On(options.MaxWorkstationsButLast.Merge(options.UnlockAndMaxOutWorkstationsButLast), _ => SetLevels(MaxLevelButLast));
        On(options.EqualWorkstations, () => SetLevels(EqualLevel));
        On(options.ResetWorkstations, () => SetLevels(_ => 1));
    }

    private static int MaxLevel(Workstation workstation) => workstation.LevelModel.MaxLevel;

    // Kept within the workstation's own levels: a slot past the table, or a workstation that cannot rise so high, would otherwise get
    // a level that its tables do not have.
    private static int EqualLevel(Workstation workstation) =>
        Math.Clamp(EqualLevels.ElementAtOrDefault(workstation.Slot - 1), 1, MaxLevel(workstation));

    private int MaxLevelButLast(Workstation workstation) => MaxLevel(workstation) - (workstation == _slots.Workstations[^1] ? 1 : 0);

    private void SetLevels(Func<Workstation, int> levelOf)
    {
        foreach (var workstation in _slots.Workstations)
        {
            workstation.LevelModel.UpdateLevel(levelOf(workstation));
        }
    }
}
