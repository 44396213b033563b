namespace Tarnel.Game.Backend;

/// <summary>Tuning of the social screens.</summary>
public sealed class PlayfabSocialConfig : AbstractConfig
{
    /// <summary>The workstations in the first factory at which the friends button appears.</summary>
    public int SocialTutorialUnlockWorkstation { get; init; } = 4;

    public int MaxNumberOfEventLeaderboardEntries { get; init; } = 100;

    /// <summary>The frame of the player's own row in a ranking.</summary>
    public IBackdrop GoldColorFrame { get; init; } = new Flat(Palette.Cream.Light, 16, Palette.Brass.Base, 6);

    /// <summary>The player's own name in a ranking, outlined in ink so that it reads on the row.</summary>
    public Color YellowColorText { get; init; } = Palette.Brass.Base;
}
