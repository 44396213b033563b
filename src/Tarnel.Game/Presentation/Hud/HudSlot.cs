namespace Tarnel.Game.Presentation.Hud;

/// <summary>The places of the HUD that features fill, each group in the order in which it stands.</summary>
public enum HudSlot
{
    // The top bar.
    IdleCash,
    Cash,
    SuperCash,
    Settings,

    // The bottom bar.
    Shop,
    Boosts,
    Research,
    Skills,
    Prestige,
    Map,

    // The rail at the right edge.
    FastScroll,
    Overview,
    Social,
    AdCampaign,
}
