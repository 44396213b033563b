namespace Tarnel.Game.Recipes.Upgrades;

/// <summary>
/// The size at which every research time of the list reads: that of its most crowded line of grades, so that a line of short times
/// stands no larger than the times of the lines above and below it. Each line of grades tells the size that it could read at by
/// itself, again whenever its times change.
/// </summary>
public sealed class ResearchTimeSize
{
    private readonly Dictionary<(RecipeUpgrade Research, bool IsUpper), float> _lines = [];
    private readonly ReactiveProperty<float> _size = new(float.PositiveInfinity);

    /// <summary>The smallest size that a line of the list has told; none until one has.</summary>
    public IReadOnlyReactiveProperty<float> Size => _size;

    public void Report(RecipeUpgrade research, bool isUpper, float size)
    {
        _lines[(research, isUpper)] = size;
        _size.Value = _lines.Values.Min();
    }
}
