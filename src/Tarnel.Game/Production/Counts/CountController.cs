namespace Tarnel.Game.Production.Counts;

/// <summary>Raises and resets a saved counter.</summary>
public sealed class CountController(CountModel model) : AbstractController
{
    public void AddToCount() => model.SetCount(model.Count.Value + 1);

    public void ResetCount() => model.SetCount(0);
}
