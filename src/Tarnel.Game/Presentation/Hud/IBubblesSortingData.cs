namespace Tarnel.Game.Presentation.Hud;

/// <summary>The order of the bubbles; the highest index comes first.</summary>
public interface IBubblesSortingData
{
    int GetSortingIndex(BubbleType type);
}
