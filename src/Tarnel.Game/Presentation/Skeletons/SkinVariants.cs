namespace Tarnel.Game.Presentation.Skeletons;

/// <summary>Workers and transporters come as three people each, so that neighbours never look alike.</summary>
public static class SkinVariants
{
    private const int Count = 3;

    /// <param name="skin">The first person's skin; the others add their number to its name.</param>
    /// <param name="index">The figure's place among its like, from 0.</param>
    public static string Of(string skin, int index) => index % Count == 0 ? skin : $"{skin}{index % Count + 1}";
}
