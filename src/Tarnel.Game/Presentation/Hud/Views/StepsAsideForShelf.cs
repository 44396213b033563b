namespace Tarnel.Game.Presentation.Hud.Views;

/// <summary>
/// Marks what a button of the bottom bar shows above itself that steps aside while anything that the shelf's line draws lies over
/// it, such as the prestige button's income pill under the caption of a round button of the rail that has slid aside for a tutorial
/// arrow. The shelf keeps its line where it stands for it, as though it showed, so that it is back as soon as the line leaves it room.
/// </summary>
public sealed class StepsAsideForShelf : Behaviour
{
    /// <summary>Whether it has stepped aside, and shows not at all, while the line lies over it.</summary>
    public bool IsAside { get; private set; }

    /// <summary>Steps it aside, or brings it back.</summary>
    public void StepAside(bool isAside)
    {
        if (IsAside != isAside)
        {
            IsAside = isAside;
            Node.Alpha = isAside ? 0 : 1;
        }
    }
}
