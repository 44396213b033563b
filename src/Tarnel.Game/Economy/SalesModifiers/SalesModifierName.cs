namespace Tarnel.Game.Economy.SalesModifiers;

/// <summary>The things that multiply income.</summary>
public enum SalesModifierName
{
    PermanentIdleCashBoost = 1,
    PermanentSalesBoost = 2,
    AdCampaign = 3,
    Trophy = 4,
    Skill = 5,
    Social = 6,
}
