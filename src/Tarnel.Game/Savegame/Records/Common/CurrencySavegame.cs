namespace Tarnel.Game.Savegame.Records.Common;

/// <summary>An amount of money or of any counted good.</summary>
public sealed class CurrencySavegame(CurrencySavegameData data)
{
    public ReactiveProperty<double> Amount { get; } = new(data.Amount, value => data.Amount = value);
}
