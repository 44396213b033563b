namespace Tarnel.Game.Guidance.Tutorials.Views;

/// <summary>
/// Marks what moves aside to make room for a tutorial arrow that points beside it, such as the count of trophies beside its heading:
/// it stays whole and readable where it then stands, rather than going from view while the arrow points.
/// </summary>
public sealed class MakesRoom : Behaviour
{
    /// <summary>Whether it is to be seen now, arrow or not: while it is, it shows.</summary>
    public bool IsWanted { get; set; } = true;
}
