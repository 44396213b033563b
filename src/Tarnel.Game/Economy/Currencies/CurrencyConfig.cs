namespace Tarnel.Game.Economy.Currencies;

/// <summary>The colour and the picture of one kind of counter.</summary>
public sealed record CurrencyTypeSetting(Color CurrencyTextColor, Sprite CurrencyIcon);

/// <summary>How the counters look that are the same in every factory.</summary>
public sealed class CurrencyConfig : AbstractConfig
{
    public Dictionary<CurrencyViewType, CurrencyTypeSetting> Settings { get; } = new()
    {
        [CurrencyViewType.SuperCash] = new(Palette.Violet.Light, "icons/super-cash"),
        [CurrencyViewType.SkillPoint] = new(Palette.Teal.Light, "icons/skill-point"),
        [CurrencyViewType.Prestige] = new(Palette.Ember.Light, "icons/prestige"),
        [CurrencyViewType.EventTickets] = new(Palette.Rose.Light, "icons/ticket"),
        [CurrencyViewType.IdleCash] = new(Palette.Paper, "icons/income"),
        [CurrencyViewType.EventBadges] = new(Palette.Brass.Light, "icons/badge"),
    };
}
