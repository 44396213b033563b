/*
 * Follows the Visible value of its controller's model, so Controller must be set before Setup
 * runs, and switches the node on or off with it.
 */
namespace Tarnel.Game.Presentation.Panels.Views;

/// <summary>Shows its node exactly while its controller is open.</summary>
public sealed class VisibleView : AbstractView
{
    public VisibleController Controller { get; set; } = null!;

    protected override void Setup() => Controller.Model.Visible.Subscribe(visible =>
        {
            SetActive(visible);
            if (visible)
            {
                Renderer.DrawAheadWhenShown(Node);
            }
        })
        .AddTo(Disposer);
}
