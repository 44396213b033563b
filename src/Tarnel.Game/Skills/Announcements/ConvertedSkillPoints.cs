namespace Tarnel.Game.Skills.Announcements;

/// <summary>Where the skill points of a savegame from before the global tree came from.</summary>
public sealed record ConvertedSkillPoints(double Total, double BoughtWithCash)
{
    private const double BonusSkillPoints = 10;

    public double BoughtPlusBonus => BoughtWithCash + BonusSkillPoints;

    public double FromOffers => Total - BoughtPlusBonus;
}
