using Tarnel.Game.Economy.SalesModifiers;
using Tarnel.Game.Savegame.Records.Common;

namespace Tarnel.Game.Savegame.Records.Economy;

/// <summary>A sales modifier that is in force until it expires.</summary>
public sealed class TemporarySalesModifierSavegame(TemporarySalesModifierSavegameData data)
{
    public ReactiveProperty<SalesModifierName> SalesModifierName { get; } =
        new(data.SalesModifierName, value => data.SalesModifierName = value);

    public TimedSavegame TimedSavegame { get; } = new(data.TimedSavegameData);
}
