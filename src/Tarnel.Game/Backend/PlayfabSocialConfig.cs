namespace Tarnel.Game.Backend;

/// <summary>Tuning of the social screens.</summary>
public sealed class PlayfabSocialConfig : AbstractConfig
{
    /// <summary>The workstations in the first factory at which the friends button appears.</summary>
    public int SocialTutorialUnlockWorkstation { get; init; } = 4;

    public int MaxNumberOfEventLeaderboardEntries { get; init; } = 100;
}
