namespace Tarnel.Game.Presentation.Hud.Views;

/// <summary>
/// A bubble with a narrow form for a line of bubbles whose window has no page wide enough for it as it stands, such as a countdown
/// that then keeps only its time.
/// </summary>
public interface INarrowsInLine
{
    bool IsNarrow { get; set; }
}
