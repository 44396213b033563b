namespace Tarnel.Game.Economy.Currencies;

/// <summary>The currency that a display shows.</summary>
public enum CurrencyViewType
{
    Money = 2,
    SuperCash = 3,
    SkillPoint = 4,
    Prestige = 5,
    EventTickets = 6,
    IdleCash = 7,
    EventBadges = 8,
}
