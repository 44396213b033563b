using Tarnel.Game.Production.Resources;

namespace Tarnel.Game.Production.Storages;

/// <summary>One of a workstation's input piles.</summary>
public sealed class ResourcePileViewModel(int index) : AbstractModel
{
    public int Index => index;

    public ReactiveProperty<Resource> Resource { get; } = new(Resources.Resource.IronOre);

    public ReactiveProperty<double> Amount { get; } = new(0);

    /// <summary>How many inputs the recipe has. The piles beyond them are hidden.</summary>
    public ReactiveProperty<int> PileCount { get; } = new(0);

    public bool IsVisible => index < PileCount.Value;
}
