namespace Tarnel.Game.Prestige.Trophies;

/// <summary>How seldom a trophy is drawn.</summary>
public enum TrophyRarity
{
    Common = 1,
    Rare = 2,
    Epic = 3,
}
