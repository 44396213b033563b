namespace Tarnel.Game.Prestige.Trophies;

/// <summary>The two effects of one trophy: the income boost that all have, and the special effect that it is named after.</summary>
public sealed class TrophyModel(Trophy trophy, TrophyImporter levels, TrophiesImporter catalogue) : AbstractModel
{
    private readonly ReactiveProperty<double> _primaryFactor = new(1);
    private readonly ReactiveProperty<double> _secondaryFactor = new(1);
    private double _primaryBoostFactor = 1;
    private double _secondaryBoostFactor = 1;
    private double _primarySkillFactor = 1;
    private double _secondarySkillFactor = 1;
    private int _level;

    public Trophy Trophy => trophy;

    public TrophyRarity TrophyRarity { get; } = (TrophyRarity)catalogue.GetTrophyTier((int)trophy);

    public int WeightDrop { get; } = catalogue.GetWeightDrop((int)trophy);

    public IReadOnlyReactiveProperty<double> PrimaryFactor => _primaryFactor;

    /// <summary>1.2 means a fifth more or, for a discount, a fifth less.</summary>
    public IReadOnlyReactiveProperty<double> SecondaryFactor => _secondaryFactor;

    public double GetPrimaryFactorAtLevel(int level) => Math.Max(1, levels.SalesFactor(level) * _primaryBoostFactor);

    public double GetSecondaryFactorAtLevel(int level) => (levels.GetTrophyEffect(trophy, level) - 1.0) * _secondaryBoostFactor + 1;

    /// <summary>The income boost of a level as the skills scale it, unclamped: what the upgrade panel compares.</summary>
    public double GetTrophySalesFactor(int level) => _primarySkillFactor * levels.SalesFactor(level);

    /// <summary>The special effect of a level as the skills of this rarity scale it, unclamped.</summary>
    public double GetUniqueTrophyEffect(int level) => _secondarySkillFactor * levels.GetTrophyEffect(trophy, level);

    public void UpdateEffectsFromLevel(int level)
    {
        _level = level;
        UpdateFactors();
    }

    public void SetPrimaryBoostFactor(double factor)
    {
        _primarySkillFactor = factor;
        _primaryBoostFactor = Math.Max(1, factor);
        UpdateFactors();
    }

    public void SetSecondaryBoostFactor(double factor)
    {
        _secondarySkillFactor = factor;
        _secondaryBoostFactor = Math.Max(1, factor);
        UpdateFactors();
    }

    private void UpdateFactors()
    {
        _primaryFactor.Value = GetPrimaryFactorAtLevel(_level);
        _secondaryFactor.Value = GetSecondaryFactorAtLevel(_level);
    }
}
