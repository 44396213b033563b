namespace Tarnel.Game.Economy.Income;

/// <summary>Tells which share of its live income a factory earns while the player is away.</summary>
public interface IIdleCashData
{
    double GetIdleCashFactor();
}
