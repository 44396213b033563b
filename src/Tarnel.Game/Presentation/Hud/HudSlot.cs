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

    // Under the left end of the top bar, where it covers neither the clocks nor the button that buys a workstation.
    EventTimer,
}
