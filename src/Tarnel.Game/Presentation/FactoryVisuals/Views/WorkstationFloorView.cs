/*
 * Draws one floor's texture with a colour overlay above it. It works out no colours itself:
 * FactoryVisualsFactory places the view, then calls Show with the tints already graded for that
 * floor.
 */
namespace Tarnel.Game.Presentation.FactoryVisuals.Views;

/// <summary>The wall and the floor of one room.</summary>
public sealed class WorkstationFloorView : AbstractView
{
    private Image _texture = null!;
    private Box _overlay = null!;

    public static WorkstationFloorView Template() => FloorUi.Room<WorkstationFloorView>(Layers.Background, view =>
    [
        new Image().Fill().As(out view._texture),
        new Box(Color.Clear).Fill().As(out view._overlay),
    ]);

    public void Show(FactoryBackgroundSegment segment, Color textureTint, Color overlay)
    {
        (_texture.Sprite, _texture.Color) = (segment.WorkstationFloorTexture, textureTint);
        // A segment may come without a floor texture; its image is then hidden, while the overlay
        // is still set.
        _texture.SetActive(!segment.WorkstationFloorTexture.IsNone);
        (_overlay.Color, _overlay.Margin) = (overlay, segment.EdgeExtrudeAmount);
    }
}
