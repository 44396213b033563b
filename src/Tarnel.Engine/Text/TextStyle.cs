namespace Tarnel.Engine.Text;

/// <summary>How a text looks. An outline without opacity is not drawn.</summary>
public sealed record TextStyle(float Size, Color Color, Color Outline = default)
{
    /// <summary>The heaviest weight, for titles, numbers and buttons; false is one step lighter, for running text.</summary>
    public bool IsHeavy { get; init; } = true;

    /// <summary>A text shrinks to this size before it breaks lines against its will.</summary>
    public float MinSize { get; init; } = 22;

    /// <summary>
    /// How far below its size, as a share of it, a wrapping text shrinks before it splits a long word at a syllable. A title that
    /// should keep the size of its neighbours splits at once.
    /// </summary>
    public float ShrinkBeforeHyphen { get; init; } = 0.8f;

    /// <summary>
    /// Whether a text that takes two lines breaks into two of about one width, as a title does, rather than filling the first and
    /// leaving a word or two alone on the second.
    /// </summary>
    public bool BalancesLines { get; init; }

    /// <summary>The width of the outline's stroke, in ems.</summary>
    internal float OutlineWidth => Outline.A > 0 ? 0.22f : 0;
}
