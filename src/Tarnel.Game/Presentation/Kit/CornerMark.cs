namespace Tarnel.Game.Presentation.Kit;

/// <summary>
/// Marks what sits on a control's corner to tell that something waits there, such as a "!" or a count, a twinkle or the green arrow
/// of a level to buy: the player reads it as news about the control, not as the control's own picture. The tutorial arrow points at
/// the control itself and keeps clear of the mark, rather than stand off above it or aim across at it.
/// </summary>
public sealed class CornerMark : Behaviour
{
    /// <summary>Whether the node is a corner mark or a part of one.</summary>
    public static bool IsPartOfMark(Node node) => node.SelfAndAncestors().Any(part => part.FindComponent<CornerMark>() is not null);
}
