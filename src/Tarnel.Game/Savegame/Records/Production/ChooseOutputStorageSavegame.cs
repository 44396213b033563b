namespace Tarnel.Game.Savegame.Records.Production;

/// <summary>Whether a workstation's output is sold or goes back to the warehouse.</summary>
public sealed class ChooseOutputStorageSavegame(ChooseOutputStorageSavegameData data)
{
    public ReactiveProperty<bool> UseSellOutput { get; } = new(data.UseSellOutput, value => data.UseSellOutput = value);
}
