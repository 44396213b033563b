namespace Tarnel.Game.Economy.SalesModifiers;

/// <summary>The groups into which sales modifiers are gathered.</summary>
public enum SalesModifierCategory
{
    GameplayFactors = 1,
    AdBoost = 2,
}
