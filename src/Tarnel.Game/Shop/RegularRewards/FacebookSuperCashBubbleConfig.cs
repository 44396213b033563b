namespace Tarnel.Game.Shop.RegularRewards;

/// <summary>When the player is invited to our community page.</summary>
public sealed class FacebookSuperCashBubbleConfig : AbstractConfig
{
    public int FacebookSuperCashBubbleUnlockWorkstation { get; init; } = 7;
}
