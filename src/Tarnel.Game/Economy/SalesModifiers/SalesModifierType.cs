namespace Tarnel.Game.Economy.SalesModifiers;

/// <summary>Whether a sales modifier is owned for good or runs out.</summary>
public enum SalesModifierType
{
    Permanent = 1,
    Temporary = 2,
}
