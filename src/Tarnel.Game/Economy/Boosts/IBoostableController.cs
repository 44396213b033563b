namespace Tarnel.Game.Economy.Boosts;

/// <summary>Lets skills and trophies boost a controller's model without knowing the model.</summary>
public interface IBoostableController
{
    void SetSkillBoostFactor(double factor);

    void SetTrophyBoostFactor(double factor);
}
